namespace Utilities;

/// <summary>Marks a value that matters only while other members of its owner, named here, are switched on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideAttribute : Attribute
{
    public ConditionalHideAttribute(string field, bool hide = false, bool inverse = false) =>
        (ConditionalSourceField, HideInInspector, Inverse) = (field, hide, inverse);

    public ConditionalHideAttribute(bool hide) => HideInInspector = hide;

    public ConditionalHideAttribute(string[] fields, bool[] inverseFlags, bool hide, bool inverse)
        : this(fields, hide, inverse) => ConditionalSourceFieldInverseBools = inverseFlags;

    public ConditionalHideAttribute(string[] fields, bool hide, bool inverse) =>
        (ConditionalSourceFields, HideInInspector, Inverse) = (fields, hide, inverse);

    public string ConditionalSourceField { get; set; } = "";
    public string ConditionalSourceField2 { get; set; } = "";
    public string[] ConditionalSourceFields { get; set; } = [];
    public bool[] ConditionalSourceFieldInverseBools { get; set; } = [];

    /// <summary>While it does not matter, the value is to be hidden rather than greyed out.</summary>
    public bool HideInInspector { get; set; }

    /// <summary>Turns the whole condition round.</summary>
    public bool Inverse { get; set; }

    /// <summary>One of the conditions is enough.</summary>
    public bool UseOrLogic { get; set; }

    public bool InverseCondition1 { get; set; }
    public bool InverseCondition2 { get; set; }
}
