namespace Grovara.Content;

/// <summary>A window's frame.</summary>
/// <param name="Root">Shows and hides the whole window. It starts hidden.</param>
/// <param name="Panel">The cream panel, for the contents. The title plate covers its top 30 units.</param>
public sealed record HudWindow(SceneObject Root, SceneObject Panel, Label Title, Button Close);
