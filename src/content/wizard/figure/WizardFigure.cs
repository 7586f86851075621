/*
 * Builds the wizard's body as a tree of scene objects, one for each joint, and puts an animator on
 * top. The path constants are used twice: here to place each joint under its parent, and in
 * WizardAnimations to move it. Meshes come from WizardModel, modelled around these joints.
 */
namespace Grovara.Content;

/// <summary>The wizard as he is seen: his body parts on their joints, under an animator.</summary>
internal static class WizardFigure
{
    public const string Robe = "Robe";
    public const string Head = Robe + "/Head";
    public const string Beard = Head + "/Beard";
    public const string Hat = Head + "/Hat";
    public const string HatTip = Hat + "/Tip";
    public const string FreeArm = Robe + "/Free Arm";
    public const string StaffArm = Robe + "/Staff Arm";
    public const string Staff = StaffArm + "/Staff";
    public const string Orb = Staff + "/Orb";

    /// <summary>
    /// Counts from the head's joint, as Crown does, while HatTop counts from the hat's.
    /// </summary>
    public static readonly Vector3 Chin = new(0, 0.24f, 0.2f);
    public static readonly Vector3 Crown = new(0, 0.68f, -0.1f);
    public static readonly Vector3 HatTop = new(0, 0.82f, 0);

    /// <summary>His hat is pushed back, so that the camera above still sees his face.</summary>
    public static readonly Vector3 HatTilt = new(-16, 0, 5);

    public static Animator Build(SceneObject parent, float yaw)
    {
        var figure = parent.Child("Figure");
        figure.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        // Parents come before their children, because Joint looks the parent up and would fail on
        // one that isn't there yet.
        Joint(Robe, WizardModel.Robe, Vector3.Zero);
        Joint(Head, WizardModel.Head, new(0, 1.45f, 0.06f), new(-20, 0, 0));
        Joint(Beard, WizardModel.Beard, Chin, new(14, 0, 0));
        Joint(Hat, WizardModel.Hat, Crown, HatTilt);
        Joint(HatTip, WizardModel.HatTip, HatTop);
        Joint(FreeArm, WizardModel.Arm, new(0.48f, 1.25f, 0.05f), new(40, 55, 0));
        Joint(StaffArm, WizardModel.Arm, new(-0.48f, 1.25f, 0.05f), new(10, -60, 0));
        // One arm's length along +z from the shoulder is the middle of the hand, so the staff
        // turns about his grip.
        Joint(Staff, WizardModel.Staff, new(0, 0, WizardModel.ArmLength), new(-6, 0, 0));
        var orb = Joint(Orb, WizardModel.Orb, Vector3.Up * WizardModel.OrbHeight);
        Glitter.AddSparkles(orb, new Vector3(0.7f), height: 0, rate: 5, size: 0.5f);
        return figure.Add(new Animator(WizardAnimations.Graph));

        SceneObject Joint(string path, Mesh mesh, Vector3 position, Vector3 angles = default)
        {
            // "Robe/Head/Beard" has its last slash at 9, which gives the parent "Robe/Head" and
            // the name "Beard". For "Robe" the result is -1: Max turns that into an empty path,
            // meaning the figure itself, and slash + 1 = 0 keeps the whole name.
            var slash = path.LastIndexOf('/');
            var joint = figure.FindChild(path.AsSpan(0, Math.Max(slash, 0)))!.Child(path[(slash + 1)..], position);
            joint.Transform.LocalEulerAngles = angles;
            joint.AddModel(mesh).ReceiveShadows = false;
            return joint;
        }
    }
}
