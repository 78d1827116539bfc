using Engine.Objects;
using Engine.Rendering;

namespace ThrottleRush;

/// <summary>
/// The start gantry's lights, one signal at a time: red while the grid waits, green from the moment
/// the race starts, and green for the rest of that race (a pause does not stop it).
/// </summary>
public sealed class StartLights : Component
{
    public MeshRenderer? redLamps;
    public MeshRenderer? greenLamps;
    public Material? redOn;
    public Material? redOff;
    public Material? greenOn;
    public Material? greenOff;

    private bool _started;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
        Show();
    }

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;

    private void HandleOnGameStateChanged(GameState state)
    {
        _started |= state == GameState.GamePlay;
        Show();
    }

    private void Show()
    {
        if (redLamps is not null)
            redLamps.Material = _started ? redOff : redOn;
        if (greenLamps is not null)
            greenLamps.Material = _started ? greenOn : greenOff;
    }
}
