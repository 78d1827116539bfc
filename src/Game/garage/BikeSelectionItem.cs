using Engine.Objects;

namespace ThrottleRush;

/// <summary>One entry of the garage's bike list: its selected and its unselected look, one shown at a time.</summary>
public sealed class BikeSelectionItem : Component
{
    public BikeStateView? selectedState;
    public BikeStateView? unSelectedState;
}
