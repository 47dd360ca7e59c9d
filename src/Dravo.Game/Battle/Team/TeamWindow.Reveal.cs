/*
 * Plays the reveal of a chosen team as a chain of timed steps. moveTo shows the previewed emblem
 * alone and glides it to the centre, then valueTo fades the ball in and starts a repeating
 * showPet, which uncovers one hidden card a turn and cancels itself when none is left. Over drives
 * both the glide and the fade, frame by frame.
 */
using Dravo.Game.Ui;

namespace Dravo.Game.Battle;

public sealed partial class TeamWindow
{
    private const float GlideSeconds = 1;
    private const float BallSeconds = 1;
    private const float FirstCardAfter = 2;
    private const float CardInterval = 0.2f;

    /// <summary>A flourish: the previewed emblem glides to the centre, the ball fades in, and hidden cards pop up in turn.</summary>
    [Kept(KeptFor.Interface)]
    public void moveTo()
    {
        if (mSelectUI.selectEle == EleHelper.None)
            return;
        mSelectUI.Owner.Active = true;
        mSelectUI.mUnSelect.Active = mSelectUI.mTeamInfo.Active = false;
        mSelectUI.Buttons.ShowOnly(mSelectUI.selectEle - 1);
        var emblem = mSelectUI.Buttons[mSelectUI.selectEle - 1];
        var start = emblem.LocalPosition;
        // The position shrinks towards zero, the parent's centre: at share 0.25 the emblem still
        // has three quarters of its offset.
        StartTask(Over(GlideSeconds, share => emblem.LocalPosition = start * (1 - share)));
        After(GlideSeconds, valueTo);
    }

    private void valueTo()
    {
        StartTask(Over(BallSeconds, AnimationUpdata));
        Every(CardInterval, showPet, FirstCardAfter);
    }

    private void AnimationUpdata(float value)
    {
        mBall.Alpha = value;
        if (value >= 1)
            mSelectUI.Buttons.ForEach(button => button.Active = false);
    }

    private void showPet()
    {
        if (mListPet.Find(card => !card.Owner.Active) is { } hidden)
            hidden.Owner.Active = true;
        else
            Cancel(showPet);
    }

    private IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (var began = Now; Now - began < seconds; )
        {
            apply((Now - began) / seconds);
            yield return Wait.Frame;
        }
        // Frames seldom land exactly on the end, so the last value is applied separately;
        // AnimationUpdata relies on that 1 to hide the buttons.
        apply(1);
    }
}
