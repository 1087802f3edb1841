namespace Quillmoor.Engine;

/// <summary>Clips its node and everything under it to the node's rectangle, for the eye and the pointer alike.</summary>
public sealed class Mask : Component;
