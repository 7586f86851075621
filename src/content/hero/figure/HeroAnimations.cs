/*
 * Wires the hero's clips into one shared state graph, which HeroFigure gives to his animator.
 * Idle, walk and run follow the Moving flag and the Velocity Z value. The other clips, apart from
 * the skill, go through AddAction, which lets a trigger start them from any state and leads them
 * back to run or idle.
 */
namespace Grovara.Content;

/// <summary>How the hero's clips lead into each other.</summary>
internal static class HeroAnimations
{
    private const float QuickFade = 0.05f;
    private const float Fade = 0.1f;
    private const float SlowFade = 0.25f;

    // As shares of his slowest running speed.
    private const float WalkBelow = 0.5f;
    private const float RunAbove = 0.6f;

    public static readonly AnimatorGraph Graph = Connect();

    private static AnimatorGraph Connect()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add(HeroClips.Idle());
        var walk = graph.Add(HeroClips.Walk());
        var run = graph.Add(HeroClips.Run(), speedParameter: "Velocity Z");
        idle.To(run, Fade).When("Moving");
        run.To(idle, Fade).When("Moving", false);
        walk.To(idle, Fade).When("Moving", false);
        // The gap between the two limits keeps him from flickering between gaits: at 0.55,
        // whichever of the two is playing goes on.
        run.To(walk, Fade).When("Velocity Z", speed => speed < WalkBelow);
        walk.To(run, Fade).When("Velocity Z", speed => speed > RunAbove);

        var skill = graph.Add(HeroClips.Skill());
        // The skill clip loops and this is its only way out, so it goes on until SkillEnd is set.
        skill.To(idle, SlowFade).When("SkillEnd");

        AddAction(HeroClips.Brandish(), "AddWeaponTrigger");
        AddAction(HeroClips.Release(), "RemoveWeaponTrigger");
        AddAction(HeroSwings.Forehand(), "Attack2Trigger", "AttackMultiplier");
        AddAction(HeroSwings.Backhand(), "Attack4Trigger", "AttackMultiplier");
        AddAction(HeroSwings.Overhead(), "Attack5Trigger", "AttackMultiplier");
        AddAction(HeroSwings.Pirouette(), "Attack6Trigger", "AttackMultiplier");
        return graph;

        // Swings pass a speed parameter, so their pace can change with the attack speed; the two
        // flourishes pass none. Run and idle must exist before the first call, since both exits
        // lead to them.
        void AddAction(AnimationClip clip, string trigger, string? speedParameter = null)
        {
            var action = graph.Add(clip, speedParameter: speedParameter);
            graph.FromAnywhereTo(action, QuickFade).OnTrigger(trigger);
            action.To(run, Fade).When("Moving");
            action.To(idle, SlowFade).After();
        }
    }
}
