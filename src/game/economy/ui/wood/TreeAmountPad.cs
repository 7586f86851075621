/*
 * Shows one kind of wood with its amount, and is reused through an object pool. Duplicate takes a
 * pad from the pool and overwrites its parent, look, icon and amount, since it may carry those of
 * an earlier use. Dispose hands it back, after which the caller must let go of it.
 */
using System.Globalization;

namespace GrovaraGame;

/// <summary>One line of the wood column: a kind of tree and the whole units held of it.</summary>
public sealed class TreeAmountPad : TransformBehaviour, IDisposable
{
    public required UIRect recctTransform;
    public required Label amountText;
    public required Image treeIcon;

    private float amount;
    private float? shownAlpha;

    public static implicit operator UIRect(TreeAmountPad pad) => pad.recctTransform;

    public static TreeAmountPad Duplicate(TreeAmountPad template, Transform parent, PadLook look, Sprite? icon, float amount)
    {
        var pad = ObjectPool.PullOrCreate(template);
        pad.Transform.SetParent(parent, keepWorldPose: false);
        pad.ApplyVisualParams(look.Position, look.Scale, look.Alpha);
        pad.UpdateIcon(icon);
        pad.UpdateAmount(amount);
        return pad;
    }

    public Sprite? GetSprite() => treeIcon.Sprite;

    public float GetAmount() => amount;

    public void ApplyVisualParams(Vector3 position, Vector3 scale, float alpha)
    {
        (LocalPosition, LocalScale) = (position, scale);
        // The shown alpha is null before the first call, so that one sets it; later calls skip an
        // unchanged alpha.
        if (alpha != shownAlpha)
            this.AnimateAlpha(alpha);
        shownAlpha = alpha;
    }

    public void UpdateIcon(Sprite? sprite) => treeIcon.Sprite = sprite;

    public void UpdateAmount(float newAmount)
    {
        amount = newAmount;
        // Rounded down for show: 3.9 reads 3, while GetAmount still gives 3.9.
        amountText.Text = MathF.Floor(amount).ToString("0", CultureInfo.InvariantCulture);
    }

    public void Dispose() => ObjectPool.Push(this);
}
