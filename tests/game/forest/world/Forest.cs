namespace Grovara.Tests;

/// <summary>Ways to look at the forest of the current run, and to get about in it without cutting a path.</summary>
internal static class Forest
{
    /// <summary>From one clearing to the next, within the configured zones.</summary>
    public const float ZoneLength = 164;

    /// <summary>On the grass just short of the first row of trees.</summary>
    public static readonly Vector2 Edge = new(-5.5f, 21);

    public static EnvironmentGenerator Row => Scene.Find<EnvironmentGenerator>()!;
    public static IEnumerable<TreesChunk> Chunks => Row.SpawnedChunks.OfType<TreesChunk>();
    public static IEnumerable<TreeSpawnParams> Slots => Chunks.SelectMany(chunk => chunk.TreesSpawnParams);

    public static IEnumerable<Tree> Trees =>
        Chunks.SelectMany(chunk => chunk.Transform.Children).Select(child => child.Get<Tree>()).OfType<Tree>();

    public static TreeSpawnParams SlotNear(Vector2 place) =>
        Slots.MinBy(slot => Vector2.Distance(slot.Position.ToVector2(), place))!;

    public static Tree? TreeAt(Vector2 place) =>
        Trees.FirstOrDefault(tree => Vector2.Distance(tree.Position.ToVector2(), place) < 0.9f);

    extension(Playthrough game)
    {
        public void JumpTo(Vector2 place)
        {
            game.Hero.Position = place.XYXZ(game.Hero.Position.Y);
            game.Play(1.2);
        }

        /// <summary>Deals a tree its fatal hit; its parts are then still in the air.</summary>
        public void Strike(Tree tree) => tree.ReceiveDamage(double.MaxValue / 2, tree.Position, Vector3.UnitZ);

        /// <summary>Fells the tree of the first row that is nearest to the hero, and returns where its slot is.</summary>
        public Vector2 FellAtTheEdge()
        {
            game.JumpTo(Edge);
            var place = SlotNear(Edge).Position.ToVector2();
            game.Strike(TreeAt(place)!);
            game.WaitUntil(() => TreeAt(place) is null, seconds: 5);
            return place;
        }

        public void MakeItRain()
        {
            ObjectPool.PullOrCreate(game.Assets.Pickups.Rain).Position = game.Hero.Position + Vector3.Up;
            game.WaitUntil(() => game.Data.BonusData.IsBonusActive(CollectableType.RainBonus), seconds: 5);
        }

        /// <summary>Keeps special trees from taking the slots that a test watches.</summary>
        public void GrowOnlyCommonTrees()
        {
            game.Assets.Trees.BonusSelector.minDistanceFromPlayer = 1000;
            game.Assets.Trees.MoneySelector.minDistanceFromPlayer = 1000;
        }
    }
}
