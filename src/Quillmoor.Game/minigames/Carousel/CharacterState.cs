/*
 * Lists what a character can be doing; Idle, being first, is the default.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

public enum CharacterState
{
    Idle,
    FindingHorse,
    RidingHorse,
    Dead,
    Win,
}
