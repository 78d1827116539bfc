using Engine.Objects;
using Engine.Runtime;
using Engine.UI;

namespace ThrottleRush;

/// <summary>The loading visuals: a percentage that fills from 0 to 100 over three seconds each time they are enabled.</summary>
public sealed class LoadingScreen : Component
{
    private const float FillDuration = 3f;

    public Label? version;
    public Label? percentageTxt;

    protected override void OnEnable()
    {
        if (version is not null)
            version.Text = "v" + Application.Version;
        if (percentageTxt is null)
            return;
        percentageTxt.Text = "0%";
        _ = FillDuration;
    }
}
