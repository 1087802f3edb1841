namespace Quillmoor.Game.Minigames.ObstacleRace;

/// <summary>What a runner is shown doing. The race uses Idle, Run, Dead and Win.</summary>
public enum Craft_Ani_State
{
    None,
    Idle,
    Walk,
    Run,
    Attack,
    Dance,
    Dead,
    Win,
    OutGame_Dead,
    OutGame_Idle,
    Free_Run,
    Free_Idle,
    Attack_RunToEnemy,
    Attack_IdleStartAutoAttack,
    Attack_IdleDelayAttack,
    Attack_IdleWaitAttack,
    Attack_Attack,
    Attack_IdleAfterAttack,
    Attack_RunToDodge,
    Dead_Dead,
    Ulti,
    Attack_Ulti,
    Attack_Zombie,
}
