namespace Engine.Services.Ads;

/// <summary>Why the network could not load or display an advert.</summary>
public sealed record AdError(int Code, string Message);
