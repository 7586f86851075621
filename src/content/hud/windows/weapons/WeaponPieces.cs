namespace Grovara.Content;

/// <summary>What the weapon windows have in common.</summary>
internal static class WeaponPieces
{
    /// <summary>A weapon's icon on the plate of its quality.</summary>
    public static (Image Plate, Image Icon) Portrait(this SceneObject parent, Place place)
    {
        var plate = parent.Picture("Quality", place);
        return (plate, plate.SceneObject.Picture("Weapon", Place.Fill(0.06f * place.SizeDelta.X)));
    }

    /// <summary>A flame and a hit's damage, from the left of the place, or from its right at an alignment of 1.</summary>
    public static Label Damage(this SceneObject parent, Place place, float alignment = 0)
    {
        var height = place.SizeDelta.Y;
        var row = parent.Row("Damage", place, spacing: 5, alignment);
        row.Picture("Flame", Place.At(0, 0, height, height), PickupIcons.Damage);
        row.Caption("weapons_damage", Place.At(0, 0, 3 * height, height), TextStyle.Note(0.65f * height));
        return row.Text("Value", Place.At(0, 0, 3 * height, height), TextStyle.Body(0.8f * height));
    }

    /// <summary>The trials done and the trials needed, as in "Trials 1 / 3".</summary>
    public static (Label Done, Label Needed) TrialCount(this SceneObject parent, Place place)
    {
        var height = place.SizeDelta.Y;
        var (box, style) = (Place.At(0, 0, 1.5f * height, height), TextStyle.Body(0.8f * height));
        var row = parent.Row("Trials", place, spacing: 5, alignment: 0);
        row.Picture("Star", Place.At(0, 0, height, height), Icons.GoldStar);
        row.Caption("weapons_trials", Place.At(0, 0, 3 * height, height), TextStyle.Note(0.65f * height));
        var done = row.Text("Done", box, style with { Color = HudTheme.GainWriting });
        row.Text("Of", box, style, "/");
        return (done, row.Text("Needed", box, style));
    }
}
