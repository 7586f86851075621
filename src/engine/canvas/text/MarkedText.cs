/*
 * Splits marked text into the characters that are shown and the spans of them that are links. Read
 * refills both lists, and LinkOf then takes an index into Characters, not into the marked source.
 */
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>A text split into the characters shown and its links, written <c>&lt;link="id"&gt;…&lt;/link&gt;</c>.</summary>
internal sealed class MarkedText
{
    private const string LinkStart = "<link=";
    private const string LinkEnd = "</link>";

    private readonly List<char> characters = [];
    private readonly List<(string Id, int Start, int End)> links = [];

    /// <summary>
    /// A view of the list's own memory, to be used only until the next Read.
    /// </summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public void Read(ReadOnlySpan<char> text)
    {
        characters.Clear();
        links.Clear();
        // A start tag without its closing bracket ends the loop and is shown as it stands.
        while (text.IndexOf(LinkStart) is >= 0 and var start && text[start..].IndexOf('>') is >= 0 and var tagLength)
        {
            characters.AddRange(text[..start]);
            var id = text[(start + LinkStart.Length)..(start + tagLength)].Trim('"').ToString();
            text = text[(start + tagLength + 1)..];

            // Without an end tag the link runs to the end of the text.
            var length = text.IndexOf(LinkEnd) is >= 0 and var end ? end : text.Length;
            links.Add((id, characters.Count, characters.Count + length));
            characters.AddRange(text[..length]);
            text = text[Math.Min(length + LinkEnd.Length, text.Length)..];
        }

        characters.AddRange(text);
    }

    public string? LinkOf(int characterIndex)
    {
        foreach (var (id, start, end) in links)
        {
            if (characterIndex >= start && characterIndex < end)
                return id;
        }

        return null;
    }
}
