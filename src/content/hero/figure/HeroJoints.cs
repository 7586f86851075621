namespace Grovara.Content;

/// <summary>The paths of the hero's joints, from his animator down.</summary>
internal static class HeroJoints
{
    public const string Root = "Root";
    public const string LeftLeg = Root + "/Left Leg";
    public const string RightLeg = Root + "/Right Leg";
    public const string Torso = Root + "/Torso";
    public const string Head = Torso + "/Head";
    public const string LeftArm = Torso + "/Left Arm";
    public const string LeftForearm = LeftArm + "/Forearm";
    public const string RightArm = Torso + "/Right Arm";
    public const string RightForearm = RightArm + "/Forearm";
    public const string RightHand = RightForearm + "/Hand";

    /// <summary>The streak of air behind the blade.</summary>
    public const string Swish = RightHand + "/Swish";
}
