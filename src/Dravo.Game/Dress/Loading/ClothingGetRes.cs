using Dravo.Game.Ui;

namespace Dravo.Game.Dress;

/// <summary>
/// Answers "LoadClothingRes" with "SetClothingResource" on its own object, in the order in which the loads end. A load
/// is dropped when the object is switched off.
/// </summary>
public sealed class ClothingGetRes : Component
{
    /// <summary>An anchor that is put back to its full size before each answer.</summary>
    public SceneObject? m_Scale_Obj { get; set; }

    /// <summary>The answer, which the girl, her body and a preview each take in their own way.</summary>
    public static readonly Message<ClothingResInfo> SetClothingResource = new(nameof(SetClothingResource));

    [Message]
    public void LoadClothingRes(int nID) => StartTask(ClothingLoad.Steps(nID, ReturnResource));

    private void ReturnResource(ClothingResInfo info)
    {
        m_Scale_Obj?.LocalScale = Vector3.One;
        Owner.Send(SetClothingResource, info);
    }
}
