namespace Quillmoor.Engine;

/// <summary>The hooks that physics calls, each named after its method.</summary>
enum TouchHook
{
    TriggerBegin,
    TriggerStay,
    TriggerEnd,
    ContactBegin,
    ContactStay,
    ContactEnd,
    Bump,
}
