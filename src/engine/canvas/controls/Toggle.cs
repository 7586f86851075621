namespace Grovara.Engine;

/// <summary>A switch that a click flips; in a group, one of several choices.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised on every change, whether by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Makes this a choice among its siblings: turning it on turns them off, and a click never turns it off.</summary>
    public bool IsExclusive { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.Active = value;
            if (value && IsExclusive)
                TurnSiblingsOff();
            ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = IsExclusive || !IsOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Mark?.Active = IsOn;
    }

    private void TurnSiblingsOff()
    {
        if (SceneObject?.Transform.Parent is not { } parent)
            return;

        for (var i = 0; i < parent.Children.Count; i++)
        {
            var sibling = parent.Children[i];
            if (sibling != Transform && sibling.Get<Toggle>() is { IsExclusive: true } other)
                other.IsOn = false;
        }
    }
}
