using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;

namespace ThrottleRush;

/// <summary>The loading visuals: a bar and a percentage that fill from 0 to 100 over three seconds each time they are enabled.</summary>
public sealed class LoadingScreen : Component
{
    private const float FillDuration = 3f;

    public Text? version;
    public Text? percentageTxt;
    public Image? filler;

    private float _percentage;
    private int _shown;

    protected override void OnEnable()
    {
        if (version is not null)
            version.Value = "v" + Application.Version;

        // A re-enable starts over: the earlier tweens must not keep writing the bar and the label.
        Tweens.Kill(this);
        if (filler is { } bar)
        {
            bar.FillAmount = 0f;
            Tweens.To(() => bar.FillAmount, v => bar.FillAmount = v, 1f, FillDuration).SetTarget(this);
        }
        if (percentageTxt is null)
            return;
        _percentage = 0f;
        _shown = 0;
        percentageTxt.Value = PercentText(0f);
        Tweens.To(() => _percentage, v => _percentage = v, 100f, FillDuration)
            .SetTarget(this)
            .OnUpdate(ShowPercentage);
    }

    // The text is rebuilt only when the whole number changes, not on every frame.
    private void ShowPercentage()
    {
        var whole = (int)Math.Round(_percentage, MidpointRounding.ToEven);
        if (whole == _shown)
            return;
        _shown = whole;
        percentageTxt!.Value = PercentText(whole);
    }

    /// <summary>The value to the nearest whole number, a half going to the even neighbour, then "%".</summary>
    public static string PercentText(float value) =>
        Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture) + "%";
}
