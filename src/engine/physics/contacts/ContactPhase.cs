namespace Grovara.Engine;

/// <summary>What a listener is told about a contact.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
