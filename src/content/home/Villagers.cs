/*
 * Places one shared figure mesh as either the keeper or a customer, and tells them apart by
 * material alone. Both public methods go through Add, and customers also get an obstacle of their
 * own. The materials are static, so changing one at run time changes each villager that wears it.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The shop's keeper and customers: one figure, in a palette of clothes, that bobs where it stands.</summary>
internal static class Villagers
{
    /// <summary>
    /// Stands on y = 0 and looks along +z. The white Paletted pieces take their colour from the
    /// material, while skin, eyes, trousers and bobble keep theirs.
    /// </summary>
    private static readonly Mesh Figure = MeshBuilder.Make(figure =>
    {
        figure.Box(0.24f, 0.45f, 0.28f, Trousers).Move(0.17f, 0.22f, 0).MirrorX();
        figure.Cylinder(0.42f, 0.7f, Color.White, topRadius: 0.3f).Paletted().Move(0, 0.4f, 0);
        figure.Rod(new(0.34f, 1, 0), new(0.5f, 0.62f, 0.14f), 0.11f, Color.White).Paletted().MirrorX();
        figure.Ball(0.12f, Skin).Move(0.52f, 0.56f, 0.16f).MirrorX();
        figure.Sphere(0.42f, Skin).Move(0, 1.45f, 0);
        figure.Box(0.09f, 0.13f, 0.06f, Ink).Move(0.15f, 1.47f, 0.37f).MirrorX();
        figure.Dome(0.43f, Color.White).Paletted().Rotate(-25, 0, 0).Move(0, 1.6f, -0.06f);
        figure.Ball(0.13f, Linen).Move(0, 2.04f, -0.25f);
    });

    private static readonly Material CustomerClothes = new()
    {
        Palette = [Color.Hex(0xFFB03A), Color.Hex(0xE86FB4), Color.Hex(0x35BFA8)], BobHeight = 0.1f, BobRate = 1.3f,
    };

    private static readonly Material KeeperClothes = new() { Palette = [Color.Hex(0x58B747)], BobHeight = 0.05f, BobRate = 0.8f };

    /// <summary>
    /// Needs no obstacle, since the stall's block already covers this spot. A yaw of 190 turns him
    /// to the counter, on the -z side.
    /// </summary>
    public static void AddKeeper(SceneObject stall, Vector3 place) => Add(stall, place, yaw: 190, KeeperClothes);

    public static Renderer AddCustomer(SceneObject queue, Vector3 place, float yaw)
    {
        // The obstacle hangs on the queue, beside the figure and not under it.
        WizardStandRecipe.AddObstacle(queue, place, radius: 0.45f);
        return Add(queue, place, yaw, CustomerClothes);
    }

    private static MeshRenderer Add(SceneObject parent, Vector3 place, float yaw, Material clothes)
    {
        var villager = parent.Child("Villager", place);
        villager.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return villager.AddModel(Figure, clothes);
    }
}
