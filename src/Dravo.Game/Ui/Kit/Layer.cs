namespace Dravo.Game.Ui;

/// <summary>The values of <see cref="SceneObject.Layer"/>, from back to front.</summary>
public static class Layer
{
    public const int World = 0;
    public const int Girl = 1;
    public const int Hub = 2;
    public const int Window = 3;
    public const int Popup = 4;
    public const int Social = 5;
    public const int Guide = 6;
    public const int Mask = 7;
    public const int MessageBox = 8;
    public const int TouchEffect = 9;
}

/// <summary>The values of <see cref="SceneObject.Channel"/>, which decides the camera that sees an object.</summary>
public static class Channel
{
    public const int World = 0;
    public const int Ui = 8;

    /// <summary>Decoration that the light-effects switch turns off.</summary>
    public const int Effects = 10;

    /// <summary>A figure that is drawn into a texture.</summary>
    public const int Figure = 12;
}
