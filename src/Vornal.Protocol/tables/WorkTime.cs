/// <summary>How long workers take. The windows and the local server share it, so a time that is shown is kept.</summary>
public static class WorkTime
{
    /// <summary>A speed without any bonus.</summary>
    const int FullSpeed = 10_000;

    /// <summary>The seconds that a whole building level takes; 0 if nobody works.</summary>
    public static int ToBuild(int buildValue, int assist, int workers, int speed) =>
        workers * speed == 0 ? 0 : (int)MathF.Ceiling(buildValue / (float)(workers * speed) * assist);

    /// <summary>The seconds that the rest of a building level takes; 0 if nobody works.</summary>
    public static int ToFinishBuilding(int buildValue, int assist, int workers, int speed, float done) =>
        workers * speed == 0 ? 0 : (int)MathF.Ceiling(buildValue * (1 - done) / (workers * speed / (float)assist));

    /// <summary>The share of its plain time that training or research takes. Bonuses are in ten-thousandths.</summary>
    public static float Pace(int lordBonus, int workerBonus, int workers) =>
        FullSpeed / (float)(lordBonus + FullSpeed + workerBonus * workers);

    /// <summary>The seconds that a level of a technology takes. Bonuses are in ten-thousandths.</summary>
    public static int ToResearch(int plainSeconds, int lordBonus, int workerBonus, int workers) =>
        (int)MathF.Ceiling(plainSeconds / (1 + lordBonus * 0.0001f + workerBonus * 0.0001f * workers));

    /// <summary>What a piece of work would take without its bonuses.</summary>
    public static int Plain(int seconds, float pace) => (int)MathF.Ceiling(seconds / pace);

    public static int ToFinishWork(int plainSeconds, float pace, float done) =>
        (int)MathF.Ceiling(pace * (plainSeconds * (1 - done)));

    /// <summary>The lord's attribute that speeds up the work of a building.</summary>
    public static AttrID? SpeedAttribute(BuildType type) =>
        type switch
        {
            BuildType.HallOfWar => AttrID.TrapTrainSpeedup,
            BuildType.Cavalry => AttrID.QiBingTrainSpeedup,
            BuildType.Infantry => AttrID.BuBingTrainSpeedup,
            BuildType.Range => AttrID.GongBingTrainSpeedup,
            BuildType.Chariot => AttrID.CheBingTrainSpeedup,
            BuildType.University => AttrID.ResearchSpeedup,
            _ => null,
        };
}
