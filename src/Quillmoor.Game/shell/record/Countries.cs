namespace Quillmoor.Game;

/// <summary>The one thing that the game wants from the geolocation service's reply.</summary>
public sealed record Countries(string? countryCode);
