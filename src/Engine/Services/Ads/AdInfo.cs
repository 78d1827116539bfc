namespace Engine.Services.Ads;

/// <summary>One advert impression as the network reports it: who filled it, for which unit, in which format, and what it paid in dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitIdentifier, string AdFormat, double Revenue);
