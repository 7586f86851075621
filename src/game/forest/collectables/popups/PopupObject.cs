namespace GrovaraGame;

/// <summary>A text, an icon or both, which rise, fade and return to the pool.</summary>
public sealed class PopupObject : TransformBehaviour
{
    public WorldText? textField;
    public string textFormat = "{0}";
    public SpriteRenderer? spriteRenderer;
    public required Animator animator;

    /// <summary>How far it reaches to the left (x) and to the right (y) of its point without its text, in world units.</summary>
    public Vector2 reach;

    /// <summary>How much farther to the right of its point each letter of its text reaches.</summary>
    public float reachPerLetter;

    /// <summary>How far it reaches to the left and to the right of its point with this text.</summary>
    public Vector2 ReachWith(string? text) => reach + Vector2.UnitY * ((text?.Length ?? 0) * reachPerLetter);

    // A popup under a hidden parent would never play to its end.
    public bool IsOver => !SceneObject.IsActiveInScene || animator.NormalizedTime >= 1;

    public PopupObject PopUp(Transform? parent, Vector3 position, string? text, float animateSpeed) =>
        PopUp(parent, position, text, null, animateSpeed);

    /// <summary>Called on a template: shows a copy of it, and returns that.</summary>
    public PopupObject PopUp(Transform? parent, Vector3 position, string? text, Sprite? sprite = null, float animateSpeed = 1)
    {
        var popup = ObjectPool.PullOrCreate(this);
        popup.Parent = parent;
        popup.Position = position;
        popup.Show(text, sprite, animateSpeed);
        return popup;
    }

    /// <summary>Shows another text as it goes on rising.</summary>
    public void Retell(string text) => textField?.Text = textFormat.FormatWith(text);

    private void Show(string? text, Sprite? sprite, float animateSpeed)
    {
        if (!string.IsNullOrWhiteSpace(text))
            Retell(text);
        if (sprite is not null)
            spriteRenderer?.Sprite = sprite;
        animator.Speed = animateSpeed;
        ReturnWhenOver().Start();
    }

    private IEnumerator ReturnWhenOver()
    {
        while (IsAlive && !IsOver)
            yield return null;
        if (IsAlive)
            ObjectPool.Push(this);
    }
}
