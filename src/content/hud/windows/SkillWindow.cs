/*
 * Builds the dialog that offers a whirl for a video, with the gift window's layout, and hands its
 * two buttons and the video icon to a SkillPage on the hidden root.
 */
namespace Grovara.Content;

/// <summary>The window that offers another whirl for a video.</summary>
internal static class SkillWindow
{
    public static SkillPage Build(HudKit kit, SceneObject parent)
    {
        var window = kit.Dialog(parent, "Skill window", width: 420, height: 400, "skill_title");
        var well = window.Panel.Well("Showcase", Place.From(Anchor.Top, 0, -46, 370, 170)).SceneObject;
        // At its largest the picture is 140 * 1.06 = 148.4 high, still within the well's 170.
        well.Picture("Whirl", Place.At(0, 0, 140, 140), Icons.Whirl).SceneObject.Add(new Pulse { swell = 0.06f });
        window.Panel.Caption("skill_offer", Place.From(Anchor.Bottom, 0, 108, 370, 64), TextStyle.Body(22).Wrapped);

        var video = kit.VideoButton(window.Panel, "Whirl", Place.From(Anchor.Bottom, 0, 30, 280, 66), "skill_again");
        return window.Root.Add(new SkillPage { skill = video.Button, close = window.Close, advimg = video.Icon });
    }
}
