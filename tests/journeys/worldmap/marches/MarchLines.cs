/*
 * Builds a line by hand that a test gives straight to the client's march manager, with no march on
 * the server behind it. The caller can still change it first, for instance set back its start.
 * With the 500 hurt the cavalry come to 2000, one more than the 1999 archers.
 */
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>Lines that no lord of the local server could send.</summary>
public static class MarchLines
{
    /// <summary>A great army of 27 figures and a lion, setting out now.</summary>
    public static ArmyLine Host(int id, int ownerId, Vector2 from, Vector2 to, int seconds) =>
        new()
        {
            id = id,
            from_pos = new FPosition { x = from.X, y = from.Y },
            to_pos = new FPosition { x = to.X, y = to.Y },
            progress = new LineProgress
            {
                total_time = seconds,
                speed = 1,
                last_update_time = TimeDataMgr.Instance.ServerTime,
            },
            owner = new BitPlayer { id = ownerId },
            client_action = (int)MarchActionType.Occupy,
            pet = new PetInfo { character_cfg_id = 1, lv = 12 },
            soldiers =
            {
                Of(SoldierType.Chariot, 10_000),
                Of(SoldierType.Archer, 1999),
                Of(SoldierType.Cavalry, 1500),
                Of(SoldierType.Infantry, 10_000),
            },
            hurt_soldiers = { Of(SoldierType.Cavalry, 500) },
        };

    /// <summary>
    /// The message names soldiers by configuration id, so the type is translated by the server's
    /// own table.
    /// </summary>
    static SoldierInfo Of(SoldierType type, int count) => new() { cfg_id = SoldierFeature.IdOf(type), num = count };
}
