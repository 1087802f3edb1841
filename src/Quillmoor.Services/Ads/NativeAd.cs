namespace Quillmoor.Services;

/// <summary>The contents of one ad card.</summary>
public sealed record NativeAd(string Headline, string Body, Picture? Icon, Picture? LargeImage);
