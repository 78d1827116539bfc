using Engine.Animation;
using Engine.Objects;
using Engine.Runtime;

namespace ThrottleRush;

/// <summary>Makes a garage rider model play a random emote every 3 seconds and whenever the garage asks for one.</summary>
public sealed class CharacterAnimManager : Component
{
    private const int Emotes = 7;
    private static readonly string[] EmoteStates = [.. Enumerable.Range(0, Emotes).Select(i => $"Emote {i}")];

    public Animator? animator;
    public float delay = 3f;
    public float tempDelay;
    public int currentValue = -1;

    protected override void OnEnable() => Events.Gameplay.OnCharacterRandomAnim += HandleOnCharacterAnim;

    protected override void OnDisable() => Events.Gameplay.OnCharacterRandomAnim -= HandleOnCharacterAnim;

    protected override void Start() => animator = GetComponent<Animator>();

    // The excess is dropped, so timed emotes come at least the delay apart.
    protected override void Update()
    {
        tempDelay += Time.DeltaTime;
        if (tempDelay <= delay)
            return;
        PlayRandomAnimation();
        tempDelay = 0f;
    }

    public void PlayRandomAnimation()
    {
        Log.Info("Play Random Animation");
        currentValue = GameRandom.Range(0, Emotes);
        Log.Info(currentValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        animator?.Play(EmoteStates[currentValue], 0, 0f);
    }

    private void HandleOnCharacterAnim() => PlayRandomAnimation();
}
