namespace Utilities;

/// <summary>A box through which a running routine reads a value that its owner may change meanwhile.</summary>
public sealed class Reference<T>(T reference)
{
    private T value = reference;

    /// <summary>Raised after every store, also of an equal value.</summary>
    public event Action? ValueChanged;

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            ValueChanged?.Invoke();
        }
    }

    public override string ToString() => "{0}".FormatWith(value);
}
