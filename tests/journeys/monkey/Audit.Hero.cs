/*
 * Words the lord's equipment, forge, talents and lion for the audit, in pairs of methods that read
 * the server's player or the game's stores and share the formatters at the end. Equipment is
 * compared on every audit, whereas Facts asks for talents and lion only once the game has them.
 * The stores differ in shape, so much of the work is bringing both to the same numbers before they
 * are worded.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>The lord's equipment and forge, the talents, and the lion.</summary>
static partial class Audit
{
    static IEnumerable<string> Equipment(Player player)
    {
        var armory = player.Get<Armory>();
        foreach (var (serial, cfgId) in armory.Pieces)
            yield return Piece(serial, cfgId, armory.IsWorn(serial));
        // The server's forge is turned into the state number that the game is told: 0 for no
        // forge, 1 while at work, 2 when finished.
        yield return Forge(
            armory.Forge switch
            {
                null => 0,
                { IsFinished: true } => 2,
                _ => 1,
            },
            armory.Forge?.CfgId ?? 0
        );
    }

    static IEnumerable<string> Equipment()
    {
        var equipment = EquipDataMgr.Instance;
        // The game keeps worn and unworn pieces in two collections, so the collection decides the
        // worn flag that the server asks of IsWorn.
        foreach (var piece in equipment.ActiveEquips.Values)
            yield return Piece(piece.ser_id, piece.cfg_id, true);
        foreach (var piece in equipment.EquipsBag.Values)
            yield return Piece(piece.ser_id, piece.cfg_id, false);
        // With no push held, state and piece fall back to 0, matching the server's empty forge.
        yield return Forge(equipment.GetSvrPush()?.state ?? 0, equipment.GetSvrPush()?.equip.cfg_id ?? 0);
    }

    static IEnumerable<string> Talents(Player player)
    {
        var talents = player.Get<Talents>();
        yield return Talents(talents.ActiveGroup);
        // Levels of 0 are left out on both sides, so a talent listed but not studied equals one
        // not listed.
        for (var group = 1; group <= 3; group++)
            foreach (var (talent, level) in talents.Group(group).Levels.Where(pair => pair.Value > 0))
                yield return Talent(group, talent, level);
    }

    static IEnumerable<string> Talents()
    {
        var store = LordTalentDataCenter.Instance;
        yield return Talents(store.activeGroupID);
        for (var group = 1; group <= 3; group++)
            foreach (var talent in store.GetGroupTalentDataList(group).Where(talent => talent.level > 0))
                yield return Talent(group, talent.tech_id, talent.level);
    }

    /// <summary>
    /// The march id is worded as the lion's whereabouts, to be compared with the location the game
    /// holds.
    /// </summary>
    static IEnumerable<string> LionFacts(Lion lion)
    {
        yield return LionFact(lion.Name, lion.Level, lion.Exp, lion.Character, lion.MarchId);
        foreach (var (skill, level) in lion.Skills.Where(pair => pair.Value > 0))
            yield return LionSkill(skill, level);
    }

    static IEnumerable<string> LionFacts(LionData lion)
    {
        yield return LionFact(lion.name, lion.level, lion.exp, lion.roleCfgId, lion.location);
        foreach (var skill in lion.skillMap.Values.Where(skill => skill.CurLevel > 0))
            yield return LionSkill(skill.SkillId, skill.CurLevel);
    }

    static string LionFact(string name, int level, int exp, int character, int location) =>
        $"lion {name} at level {level} with {exp} experience, character {character}, at {location}";

    /// <summary>
    /// Told apart from LionFact because Facts adds it only once the server has begun the lion's
    /// day; the server's number is the daily allowance less the claims used.
    /// </summary>
    static string FreeClaims(int left) => $"lion with {left} free claims left";

    static string LionSkill(int skill, int level) => $"lion skill {skill} at level {level}";

    static string Talents(int active) => $"talent group {active} in effect";

    static string Talent(int group, int talent, int level) => $"talent {talent} of group {group} at level {level}";

    /// <summary>
    /// The flag is part of the text, so a piece worn on one side only gives two differences, one
    /// from each side.
    /// </summary>
    static string Piece(int serial, int cfgId, bool worn) => $"piece {serial} of {cfgId}, worn {worn}";

    static string Forge(int state, int cfgId) => $"the forge in state {state} with {cfgId}";
}
