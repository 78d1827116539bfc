using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;

namespace ThrottleRush;

/// <summary>The loading visuals: a percentage that fills from 0 to 100 over three seconds each time they are enabled.</summary>
public sealed class LoadingScreen : Component
{
    private const float FillDuration = 3f;

    public Label? version;
    public Label? percentageTxt;

    private float _percentage;

    protected override void OnEnable()
    {
        if (version is not null)
            version.Text = "v" + Application.Version;
        if (percentageTxt is null)
            return;
        // A re-enable starts over: the earlier count must not keep writing the label.
        Tweens.Kill(this);
        _percentage = 0f;
        percentageTxt.Text = "0%";
        Tweens.To(() => _percentage, v => _percentage = v, 100f, FillDuration)
            .SetTarget(this)
            .OnUpdate(ShowPercentage);
    }

    private void ShowPercentage() => percentageTxt!.Text = PercentText(_percentage);

    /// <summary>The value to the nearest whole number, a half going to the even neighbour, then "%".</summary>
    public static string PercentText(float value) =>
        Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture) + "%";
}
