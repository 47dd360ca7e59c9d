using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;

namespace Dravo.Game.Dress;

/// <summary>Stores the player's face and her outfit on the server.</summary>
public sealed class BeautySalonHelper : Singleton<BeautySalonHelper>
{
    public void OnAskChangeAvt(int eye, int mouth, int adorn, Action<Reply>? callback) =>
        new CSAskBeautySalonChangeAvt
        {
            eye = eye,
            mouth = mouth,
            adorn = adorn,
        }.Post(
            reply =>
            {
                var face = reply.Record<SCRetBeautySalonChangeAvt>();
                PlayerHelper.InStance.Face = new Face(face.eye, face.mouth, face.adorn);
            },
            callback
        );

    /// <summary>Saves the current outfit and its colours. Copying it into the saved outfit is the caller's work.</summary>
    public void OnAskSaveCloth(Action<Reply>? callback) =>
        new CSAskBeautySalonSaveCloth
        {
            cloth = GameData.AvtData_To_String(GameData.GetInit().m_Avt),
            color = GameData.AvtData_To_String(GameData.GetInit().m_AvtColor),
        }.Post(KeepSavedOutfit, callback);

    private static void KeepSavedOutfit(Reply reply)
    {
        PlayerHelper.InStance.mCloth = reply.Text("cloth");
        PlayerHelper.InStance.mColor = reply.Text("color");
        GameData.GetInit().m_AvtColor2 = GameData.GetInit().m_AvtColor;
    }
}
