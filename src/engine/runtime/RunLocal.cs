namespace Grovara.Engine;

/// <summary>
/// State behind a static face that belongs to the current run: each run sees a value of its own, made on first use.
/// Declare one as <c>static readonly</c> wherever a mutable static field is wanted.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = RunLocalSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Runtime.Current.Locals;
            if (slots[slot] is not Box box)
                slots[slot] = box = new Box { Value = create is null ? default! : create() };
            return ref box.Value;
        }
    }

    private sealed class Box
    {
        public required T Value;
    }
}
