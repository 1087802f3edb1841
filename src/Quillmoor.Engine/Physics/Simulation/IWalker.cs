namespace Quillmoor.Engine;

/// <summary>Moves its node without a body. The colliders on and beneath that node set off triggers all the same.</summary>
interface IWalker;
