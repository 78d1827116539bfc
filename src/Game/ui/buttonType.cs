namespace ThrottleRush;

/// <summary>A button's kind. The numbers are fixed: scenes store them. Only Custom changes behaviour.</summary>
public enum buttonType
{
    Generic = 0,
    Back = 2,
    Custom = 3,
}
