namespace GrovaraGame;

/// <summary>A trigger volume that switches the camera between the home and the forest view as the hero walks in or out.</summary>
public sealed class SwitchBoolAnimParamOnTrigger : Component, ITriggerListener
{
    public required LayerMask layerMaskToTrack;
    public bool boolValueToSetOnEnter = true;
    public bool boolValueToSetOnExit;
    public bool waitFrameBeforeSetValueOnEnter;
    public bool waitFrameBeforeSetValueOnExit;

    /// <summary>The camera is handed over by <see cref="Init"/>, not set in the template.</summary>
    public bool initAnimatorFromCode;

    public GameCamera? gameCamera;

    public void Init(GameCamera gameCamera) => this.gameCamera = gameCamera;

    public void OnTriggerEnter(Collider other) => Switch(other, boolValueToSetOnEnter, waitFrameBeforeSetValueOnEnter);

    public void OnTriggerExit(Collider other) => Switch(other, boolValueToSetOnExit, waitFrameBeforeSetValueOnExit);

    protected override void OnCreate()
    {
        if (initAnimatorFromCode)
            gameCamera = null;
    }

    private void Switch(Collider other, bool isHome, bool waitFrame)
    {
        if (layerMaskToTrack.IsInMask(other.SceneObject.Layer))
            StartRoutine(SetView(isHome, waitFrame));
    }

    private IEnumerator SetView(bool isHome, bool waitFrame)
    {
        if (waitFrame)
            yield return null;

        gameCamera?.SetHomeCamera(isHome);
    }
}
