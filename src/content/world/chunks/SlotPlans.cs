namespace Grovara.Content;

/// <summary>A chunk's slots as seen from above, the far row first: o grows its own field's wood, x the next field's.</summary>
internal sealed record SlotPlan(string Name, params string[] Rows)
{
    public const char OwnWood = 'o';
    public const char NextWood = 'x';

    public bool IsBorder => Rows.Any(row => row.Contains(NextWood));
}

/// <summary>The plans of the trees chunks. Four rows make a strip, and every second row is shifted by half a slot.</summary>
internal static class SlotPlans
{
    private static readonly SlotPlan Thicket = new("Thicket",
        " o o o o o o o o o o",
        "o o o o o o o o o o ",
        " o o o o o o o o o o",
        "o o o o o o o o o o ");

    public static readonly SlotPlan[] ZoneStart =
    [
        new("Forest Edge",
            " o o o o o o o o o o",
            "o o o o o o o o o o ",
            " o o o o o o o o o o",
            "o o o o o o o o o o ",
            " o o o o o o o o o o",
            "o o o o o o o o o o ",
            " o o o o o o o o o o",
            "o o o o . . o o o o "),
        Thicket with { Name = "Outskirts" },
    ];

    public static readonly SlotPlan[] ZoneEnd =
    [
        new("Forest End",
            " o o o . . . o o o o",
            "o o o o o o o o o o ",
            " o o o o o o o o o o",
            "o o o o o o o o o o "),
    ];

    public static readonly SlotPlan[] Fields =
    [
        Thicket,
        new("Wavy Border",
            " x x x x o x x x x x",
            "x x x o o o x x x o ",
            " o x o o o o x x o o",
            "o o o o o o o x o o "),
        new("Slanting Border",
            " x x x x x x x x o x",
            "x x x x x o x o o o ",
            " x x o x o o o o o o",
            "o x o o o o o o o o "),
        new("Scattered Border",
            " x o x x x x x x x x",
            "o x x x x x x o x x ",
            " o o o x x o o o o x",
            "o o o o x o o o o o "),
    ];
}
