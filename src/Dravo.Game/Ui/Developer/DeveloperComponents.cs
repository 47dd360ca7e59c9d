using Dravo.Game.Data;

namespace Dravo.Game.Ui;

public enum MyEnum
{
    opt0,
    opt1,
    opt2,
}

/// <summary>One setting of each kind, for trying out layouts.</summary>
public sealed class EditorTest : Component
{
    public int intVal { get; set; }
    public string stringVal { get; set; } = "";
    public List<int> listVal { get; } = [];
    public bool boolVal { get; set; }
    public MyEnum enumVal { get; set; }
    public Vector3 vA { get; set; }
    public Vector3 vB { get; set; }

    protected override void OnStart()
    {
        vA = vB = Vector3.Zero;
        App.Log.Info($"{vA}");
        App.Log.Info($"{vB}");
    }
}

/// <summary>Opens the game database without a log-in.</summary>
public sealed class @testdb : Component
{
    protected override void OnStart() => DBHelper.InStance.Start();
}

/// <summary>Gives its object's texture the size of the widget that shows it.</summary>
public sealed class TextureTest : Component
{
    protected override void OnStart()
    {
        var picture = Owner.Get<Picture>();
        picture.Texture = picture.Texture?.Resized(picture.Size);
    }
}

/// <summary>Deletes every stored preference.</summary>
public sealed class PreferencesWipe : Component
{
    protected override void OnStart()
    {
        App.Preferences.DeleteAll();
        App.Preferences.Save();
    }
}
