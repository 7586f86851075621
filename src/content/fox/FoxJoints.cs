/*
 * Builds each path on its parent's, so that FoxFigure, which makes the joints, and FoxPose, whose
 * tracks turn them, agree, and renaming a joint carries through to those below it.
 */
namespace Grovara.Content;

/// <summary>The paths of the fox's joints, from its animator down.</summary>
internal static class FoxJoints
{
    public const string Hips = "Hips";
    /// <summary>
    /// The forelegs end in the same names, so only the full path tells them apart.
    /// </summary>
    public const string LeftHindLeg = Hips + "/Left Leg";
    public const string RightHindLeg = Hips + "/Right Leg";
    public const string Tail = Hips + "/Tail";
    public const string TailTip = Tail + "/Tip";
    public const string Chest = Hips + "/Chest";
    public const string LeftForeleg = Chest + "/Left Leg";
    public const string RightForeleg = Chest + "/Right Leg";
    public const string Head = Chest + "/Head";
    public const string Eyes = Head + "/Eyes";
    public const string LeftEar = Head + "/Left Ear";
    public const string RightEar = Head + "/Right Ear";
}
