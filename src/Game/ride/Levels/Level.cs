using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Paths;

namespace ThrottleRush;

/// <summary>The root of a level template: its course way points, spawn points, finish camera pose and confetti.</summary>
public sealed class Level : Component
{
    public Env environment;
    public List<Transform> wayPoints = [];
    public List<Vector3> mainControlPoints = [];
    public BezierPathComponent? path;
    public float deviationValue = 1f;
    public Transform? bikeSpawnPoint;
    public List<Transform> aiSpawnPoints = [];
    public Transform? finishCamPos;
    public GameObject? confetti;

    // The sky switches while the level is being created, before the next step.
    protected override void Awake() => Events.Gameplay.onSkyBoxChangedEvent?.Invoke(environment);

    protected override void OnEnable()
    {
        Events.Gameplay.onFinishLineReached += HandleOnFinishLineReached;
        confetti?.SetActive(false);
    }

    protected override void OnDisable() => Events.Gameplay.onFinishLineReached -= HandleOnFinishLineReached;

    protected override void Start() => StartRoutine(ShapeCourseWhenPathIsSet());

    private IEnumerator ShapeCourseWhenPathIsSet()
    {
        do
            yield return null;
        while (path is null);
        ConstructLine();
    }

    /// <summary>Shapes the shared course path through the way points; with none, the path keeps its curve.</summary>
    public void ConstructLine() => CourseShape.ConstructLine(wayPoints, mainControlPoints, path);

    private void HandleOnFinishLineReached()
    {
        if (confetti is not null && GameManager.Instance.playerPos < 4)
            confetti.SetActive(true);
    }
}
