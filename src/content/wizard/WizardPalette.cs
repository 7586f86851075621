/*
 * Holds the colours that the wizard's meshes, counter circle, window captions and brew bubbles
 * share. WizardModel and WizardStandModels import them with using static and so write the bare
 * names. The meshes take the values as they are built in static initialisers, so one change here
 * recolours each part that uses the name.
 */
namespace Grovara.Content;

/// <summary>The colours of the wizard and of all that is his.</summary>
internal static class WizardPalette
{
    public static readonly Color Violet = Color.Hex(0x8B4BE8);
    public static readonly Color DeepViolet = Color.Hex(0x5B2FB0);
    public static readonly Color Midnight = Color.Hex(0x2B1A5C);
    public static readonly Color Lilac = Color.Hex(0xD9BFFF);
    public static readonly Color Teal = Color.Hex(0x1FB5B0);
    public static readonly Color DeepTeal = Color.Hex(0x12808C);
    public static readonly Color Linen = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFCB33);
    public static readonly Color Crystal = Color.Hex(0x6FF0FF);
    public static readonly Color Brew = Color.Hex(0x8CFF5A);
    public static readonly Color Flame = Color.Hex(0xFF8A1F);
    public static readonly Color Rose = Color.Hex(0xFF5FA8);
    public static readonly Color Iron = Color.Hex(0x3C3F55);
    public static readonly Color Timber = Color.Hex(0x7A4A28);
    public static readonly Color Plank = Color.Hex(0xC98F52);
    public static readonly Color Skin = Color.Hex(0xFFCFA4);
    public static readonly Color Nose = Color.Hex(0xF78E7C);
    /// <summary>
    /// Colours more than beard and moustache: the back of his head, his brows and the glint in his
    /// eyes use it too.
    /// </summary>
    public static readonly Color Whiskers = Color.Hex(0xFFFFFF);
}
