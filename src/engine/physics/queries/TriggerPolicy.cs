namespace Grovara.Engine;

/// <summary>Whether a query finds trigger colliders as well as solid ones.</summary>
public enum TriggerPolicy
{
    Report,
    Ignore,
}
