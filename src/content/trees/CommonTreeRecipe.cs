namespace Grovara.Content;

/// <summary>Makes the templates of one wood type: the standing tree, the tree in parts and the log.</summary>
internal sealed class CommonTreeRecipe(Assets assets)
{
    // A tree stands about this high in the home's view, and higher in the forest's but at its top edge: the switch comes
    // while the camera glides between the two.
    private const float CoarseBelowPixels = 130;

    public CommonTreePreset Preset(WoodDesign wood)
    {
        var separatable = Template.Of(() => Separatable(wood));
        return new CommonTreePreset
        {
            treeTemplate = Template.Of(() => Whole(wood, separatable)),
            treeIcon = wood.Icon,
            simpleModelTemplateForSellingToShop = Template.Of(() => new SceneObject($"{wood.Name} Log").AddModel(wood.Log)),
        };
    }

    /// <summary>Each copy is a little lighter or darker, warmer or cooler, or a field would look like wallpaper.</summary>
    private static PropertyBlock Tint(SeededRandom random)
    {
        var warmth = random.Range(-0.055f, 0.055f);
        var brightness = random.Range(0.9f, 1.12f);
        var tint = new PropertyBlock();
        tint.SetColor(MaterialProperty.Color, new Color(1 + warmth, 1 + warmth / 2, 1 - warmth).Shaded(brightness));
        return tint;
    }

    private CommonTreeWhole Whole(WoodDesign wood, CommonTreeSeparatable separatable)
    {
        var frame = new TreeFrame(wood.Name).Growing();
        var tree = frame.Root.Add(new CommonTreeWhole
        {
            mesh = frame.Model.AddModel(wood.Model.Whole),
            treeSeparatableTemplate = separatable,
            treeDestructionSettings = assets.Trees.Destruction,
        });
        (tree.mesh.CoarseMesh, tree.mesh.CoarseBelowPixels) = (wood.Model.Coarse, CoarseBelowPixels);
        tree.mesh.SetPropertyBlock(Tint(new SeededRandom(tree.Id)));
        tree.UpdateTreeTemplateInternal();
        return tree;
    }

    private CommonTreeSeparatable Separatable(WoodDesign wood)
    {
        var frame = new TreeFrame($"{wood.Name} In Parts").InParts(wood.Model, assets);
        var tree = frame.Root.Add(new CommonTreeSeparatable
        {
            transformToShakeOnHit = frame.Model.Transform,
            crownPartsParentTransform = frame.Crown,
            trunkPartsParentTransform = frame.Trunk,
            hitParticles = HitEffects.AddTo(frame.Root, wood.Model.Colors),
            treeDestructionSettings = assets.Trees.Destruction,
            progressionSettings = assets.Economy.Progression,
            userFortuneController = assets.Pickups.Fortune,
            treeCollectablesSettingsSelector = assets.Pickups.Drops.Common,
            treeCollectabesSpawnSettings = assets.Pickups.Drops.FromTree,
            treeChopSound = assets.Sounds.TreeChop,
            treeDemolishedSound = assets.Sounds.TreeFall,
            treePartPickUpSound = assets.Sounds.PartPickup,
        });
        tree.UpdateSeparatableTreeParts();
        return tree;
    }
}
