namespace Grovara.Tests;

/// <summary>Writes its hooks into a shared journal, as "name hook", and lets a test act inside them.</summary>
public sealed class HookProbe(List<string> journal) : Component
{
    public Action<string>? During { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        journal.Add($"{Name} {hook}");
        During?.Invoke(hook);
    }
}
