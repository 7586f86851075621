namespace Grovara.Tests;

/// <summary>Ways to watch the fox of the current run.</summary>
internal static class FoxScenario
{
    extension(Playthrough game)
    {
        public FoxController Companion => game.Manager.foxController;
        public Animal Fox => Assert.Single(Scene.FindAll<Animal>());
        public string FoxClip => game.Fox.animator.State.Name;
        public float FoxDistance => Vector3.Distance(game.Fox.Position, game.Hero.Position);

        public void WaitForFoxToWake() => game.Play(game.Assets.Fox.Settings.WakeUpDelay + 0.1);

        public void WaitForFoxAtHeel(double seconds) => game.WaitUntil(
            () => !game.Companion.IsMoving && game.FoxDistance < game.Assets.Fox.Settings.CloseRadius, seconds);

        /// <summary>Pushes on in short runs, and lets the hero fell whatever stops him in between.</summary>
        public void CutPathTo(Vector2 place, float within = 1)
        {
            bool HasArrived() => Vector2.Distance(place, game.Place) < within;

            for (var push = 0; push < 40 && !HasArrived(); push++)
            {
                game.CloseWindows();
                game.Steer(place - game.Place);
                game.PlayUntil(HasArrived, seconds: 0.5);
                game.LetGo();
                game.Play(0.1);
                game.PlayUntil(() => !game.Hero.IsAttacking, seconds: 3);
            }
            Assert.True(HasArrived());
        }

        /// <summary>The clips that the fox goes through from now until the condition holds.</summary>
        public List<string> FoxClipsUntil(Func<bool> condition, double seconds)
        {
            var animator = game.Fox.animator;
            List<string> clips = [animator.State.Name];
            game.WaitUntil(() =>
            {
                if (animator.State.Name != clips[^1])
                    clips.Add(animator.State.Name);
                return condition();
            }, seconds);
            return clips;
        }
    }
}
