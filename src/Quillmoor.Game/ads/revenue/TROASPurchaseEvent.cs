namespace Quillmoor.Game;

/// <summary>A price band in US dollars, and how many events a purchase within it is split into.</summary>
public readonly record struct TROASPurchaseEvent(int logCount, float minRange, float maxRange);
