namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>What a fighter is doing. The arena itself uses Idle, Run, Attack, Dead and Win.</summary>
public enum Move_Ani_State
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
