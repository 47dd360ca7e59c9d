using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>An actor on the stage of a talk. The speaker stands in front and in the light.</summary>
public sealed class Portrait : Component
{
    public const string Resource = "Portrait";

    /// <summary>From here on the actors are story items, whose pictures are built in.</summary>
    private const int FirstItem = 100;
    private const float SecondsToLeave = 3;

    public BundlePicture Picture { get; set; } = null!;
    public Colour ListeningTint { get; set; }

    /// <summary>Mina and the knight are drawn on the left of their pictures, everyone else on the right.</summary>
    public static bool StandsLeft(int actor) => actor is 1 or 9;

    public void Show(int actor, int mood, bool speaks)
    {
        var wasSpeaking = Owner.Depth > 0;
        Owner.Depth = speaks ? 1 : 0;
        Picture.Tint = speaks ? Colour.White : ListeningTint;
        if (speaks != wasSpeaking)
            Picture.Owner.Get<Animator>().Play(speaks ? "speak" : "listen");

        var isEntering = Picture.Texture is null;
        var bundle = BundlePicture.Actor(actor, mood);
        if (actor < FirstItem)
        {
            Picture.Load(bundle, Enter);
            return;
        }
        Picture.Texture = App.Resources.Find($"mission/prefab/{bundle}")?.Texture;
        Enter();

        void Enter()
        {
            if (isEntering)
                Owner.Get<Animator>().Play(StandsLeft(actor) ? "inLeft" : "inRight");
        }
    }

    public void Leave()
    {
        Picture.Source = null;
        Owner.Get<Animator>().Play("out");
        Owner.Destroy(SecondsToLeave);
    }
}
