using Quillmoor.Game.Sea;

namespace Quillmoor.Game.Minigames.KayakRace;

/// <summary>Shows a few of the course's flags, each at a slant, and floats the bomb at one of its places.</summary>
public sealed class TrapManager : Component
{
    public static TrapManager? ins
    {
        get => field.Live;
        private set;
    }

    public required Node[] flagTrap { get; init; }
    public int numFlagTrap { get; init; } = 3;
    public required Node fishTrap { get; init; }
    public required Vector3[] fishPos { get; init; }
    public required Node bombTrap { get; init; }

    protected override void OnCreate()
    {
        ins = this;
        PickFlagTrap();
    }

    /// <summary>Flags and a bomb place chosen among all but the last of each, as the course was laid out to be.</summary>
    public void PickFlagTrap()
    {
        var unchosen = flagTrap.Take(Math.Max(1, flagTrap.Length - 1)).ToList();
        for (var i = 0; i < numFlagTrap && unchosen.Count > 0; i++)
        {
            var flag = unchosen[Chance.Range(0, unchosen.Count)];
            unchosen.Remove(flag);
            flag.Active = true;
            flag.LocalAngles = new Vector3(0, Chance.Range(20f, 40f), 0);
        }
        if (fishPos.Length > 0)
            bombTrap.Position = fishPos[Chance.Range(0, Math.Max(1, fishPos.Length - 1))];
    }
}
