namespace Grovara.Tests;

/// <summary>For the hero's tests: his weapons, and lone trees to swing at.</summary>
internal static class HeroScenario
{
    extension(Playthrough game)
    {
        public RPGCharacterController Driver => game.Hero.animationsController;

        /// <summary>The weapons that the hero holds or that circle him.</summary>
        public List<PlayerWeapon> Weapons => game.Hero.SceneObject.FindAll<PlayerWeapon>();

        public string HeldWeapon => Assert.Single(game.Weapons).Name;

        public WeaponSettings Weapon(int index) => game.Hero.weaponsSettings.GetWeaponSettings(index);

        /// <summary>Puts a lone tree at that offset from the hero.</summary>
        public CommonTreeWhole Plant(Vector3 offset, int type = 1)
        {
            var tree = ObjectPool.PullOrCreate(game.Assets.Trees.Presets[type - 1].treeTemplate);
            (tree.LocalScale, tree.Transform.Position) = (Vector3.One, game.Hero.Position + offset);
            tree.Init(type, 1);
            return tree;
        }

        public int SwingsToFell(Tree tree)
        {
            var swings = 0;
            game.Driver.SwingAnimationStateChanged += Count;
            game.WaitUntil(() => tree.IsFelled, seconds: 10);
            game.Driver.SwingAnimationStateChanged -= Count;
            return swings;

            void Count(SwingAnimationState state) => swings += state == SwingAnimationState.Start ? 1 : 0;
        }
    }
}
