namespace Utilities;

/// <summary>The shared runner: hosts the routines of <see cref="RoutineUtils"/> and outlives every scene.</summary>
public sealed class RoutineHandler : Component
{
    protected override void OnCreate()
    {
        SceneObject.Name = nameof(RoutineHandler);
        SceneObject.IsUnlisted = true;
        SceneObject.SurvivesSceneLoads = true;
    }
}
