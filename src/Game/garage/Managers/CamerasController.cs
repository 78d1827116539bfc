using Engine.Objects;

namespace ThrottleRush.Managers;

/// <summary>Keeps on the one camera whose turn is announced: the garage's in Garage, the ride's in GamePlay, neither otherwise.</summary>
public sealed class CamerasController : Component
{
    public GameObject? gameplayCamera;
    public GameObject? garageCamera;

    protected override void OnEnable() => Events.Generic.OnCameraSwitched += HandleOnCameraSwitchedEvent;

    protected override void OnDisable() => Events.Generic.OnCameraSwitched -= HandleOnCameraSwitchedEvent;

    private void HandleOnCameraSwitchedEvent(GameState state)
    {
        if (Exists(garageCamera))
            garageCamera!.SetActive(state == GameState.Garage);
        if (Exists(gameplayCamera))
            gameplayCamera!.SetActive(state == GameState.GamePlay);
    }
}
