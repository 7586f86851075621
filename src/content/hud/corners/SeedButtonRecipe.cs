/*
 * Builds the seed pouch as two buttons in the same place, one to plant and one for a free seed by
 * video, and a note for when there is no room. They hang on a container that fills the parent, and
 * its BonusSeedUI receives both buttons, the count and the note.
 */
namespace Grovara.Content;

/// <summary>The seed pouch: cream with a count while it holds seeds, blue with a play mark while it is empty.</summary>
internal static class SeedButtonRecipe
{
    public static BonusSeedUI Build(Assets assets, SceneObject parent, AdsSettings ads)
    {
        var kit = assets.Hud.Kit;
        var pouch = parent.Widget("Seeds", Place.Fill());

        var use = kit.IconButton(pouch, "Plant", HudPlaces.SeedButton, HudTheme.Cream, PickupIcons.Seed, "seed_plant").Button;
        var badge =
            use.SceneObject.Plate("Badge", Place.At(Anchor.TopRight, -9, -7, 32, 30), HudTheme.Green, Image.Round, lip: 3);
        var amount = badge.SceneObject.Text("Amount", Place.At(0, 1.5f, 25, 24), TextStyle.Bold(18));
        badge.SceneObject.Add(new BumpOnChange { label = amount });

        // Beside the pouch, where the player's eyes are after the press.
        var seed = HudPlaces.SeedButton;
        // The note's centre is 153 to the right of the button's. With half widths of 105 and 38
        // that leaves a gap of 10, and since it is derived from SeedButton the note follows when
        // the button moves.
        var noRoom = pouch.Pill("No room", Place.At(Anchor.BottomLeft, seed.Position.X + 153, seed.Position.Y, 210, 48));
        noRoom.SceneObject.Caption("seed_no_room", Place.Fill(12, 4, 12, 4), TextStyle.Bold(18).Wrapped);
        noRoom.SceneObject.Add(new PopIn());

        var video = kit.IconButton(pouch, "Free seed", HudPlaces.SeedButton, HudTheme.Blue, PickupIcons.Seed, "seed_free").Button;
        return pouch.Add(new BonusSeedUI
        {
            overrideTreeSelector = assets.Trees.BonusSelector,
            adsSettings = ads,
            amountText = amount,
            useButton = use,
            videoButton = video,
            videoImage = video.SceneObject.Picture("Video", Place.At(Anchor.TopRight, -10, -8, 32, 32), Symbols.Video),
            noRoomNote = noRoom.SceneObject,
        });
    }
}
