namespace Quillmoor.Game;

/// <summary>A skin of the cup-based catalogue.</summary>
public sealed record Data_Skin(int keyID, bool isUnlockByAds, int numAdsToUnlock, Picture? sprite_Icon);
