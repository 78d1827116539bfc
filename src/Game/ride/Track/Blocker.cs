using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>
/// A road blocker. Solid, it crashes whoever hits it; while the player's shield is on its colliders
/// are triggers, and the player's bike passing through spends one shield.
/// </summary>
public sealed class Blocker : Component
{
    private const float SolidAgainDelay = 0.2f;

    private Collider[] _colliders = [];
    private Action? _makeSolid;
    private bool _hasTriggered;
    private readonly List<Collider> _found = [];

    protected override void Awake() => _makeSolid = () => SetTriggers(false);

    protected override void OnEnable()
    {
        _found.Clear();
        GameObject.GetComponents(_found);
        _colliders = [.. _found];
        Events.Gameplay.OnShieldActivated += HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated += HandleOnShieldDeactivated;
    }

    protected override void OnDisable()
    {
        Events.Gameplay.OnShieldActivated -= HandleOnShieldActivated;
        Events.Gameplay.OnShieldDeactivated -= HandleOnShieldDeactivated;
    }

    private void HandleOnShieldActivated() => SetTriggers(true);

    private void HandleOnShieldDeactivated() =>
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(_makeSolid, SolidAgainDelay);

    private void SetTriggers(bool trigger)
    {
        // The blocker may be gone by the time a delayed switch comes due.
        if (!IsAlive)
            return;
        foreach (var collider in _colliders)
            if (Exists(collider))
                collider.IsTrigger = trigger;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        if (_hasTriggered || body.Layer != GameLayers.Player)
            return;
        var data = DataManager.Instance.gameData;
        if (data.shields >= 1)
        {
            data.shields--;
            Events.Generic.OnUpdateStats?.Invoke();
        }
        Events.Gameplay.OnShieldDeactivated?.Invoke();
        _hasTriggered = true;
    }
}
