namespace Engine.Services.Analytics;

/// <summary>An advert's revenue as the attribution service takes it: the mediation platform, the currency and the amount.</summary>
public sealed record AdRevenueRecord(string Source, string Currency, double Revenue);
