using Engine.Objects;
using Engine.UI;

namespace ThrottleRush;

/// <summary>The short message toast; <see cref="UIManager"/> shows and hides its object.</summary>
public sealed class PopUps : Component
{
    public Text? popUpText;
}
