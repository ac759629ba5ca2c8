/*
 * Reads and changes what an alliance shows of itself and whom it takes: texts, flag, language,
 * entry conditions, rank titles and history. ChangeSetting handles one attribute per request,
 * choosing the check, the right and the price by its type. Changes go through Permitted with the
 * right they need, while Recruitment and History need only membership, through Own. Values are
 * stored on the Alliance, where other handlers read them, such as Apply for CheckApply and
 * ChangeRank for Titles.
 */
using System.Globalization;

namespace Vornal.LocalServer;

// The alliance's texts, flag, language, recruitment and rank titles, and its history.
public sealed partial class AllianceFeature
{
    /// <summary>The flags that the game draws, TY_QiZhi01 to 08.</summary>
    public const int FlagCount = 8;

    void RegisterSettings()
    {
        Answer<UnionAttrModifyReq, UnionAttrModifyResp>(ChangeSetting);
        Answer<CurRequirementReq, CurRequirementResp>(Recruitment);
        Acknowledge<ConditionModifyReq, ConditionModifyResp>(ChangeRecruitment);
        Acknowledge<ModifyNormalGradeNameReq, ModifyNormalGradeNameResp>(RenameRanks);
        Answer<HistoryNoticeReq, HistoryNoticeResp>(History);
    }

    /// <summary>The answer echoes the change; the members see the new value in the record that follows.</summary>
    UnionAttrModifyResp ChangeSetting(Player player, UnionAttrModifyReq request)
    {
        // A request without a pair is refused, while a pair without a value counts as empty text
        // and meets the checks of its type.
        var pair = request.pair ?? throw new Refusal(ErrorCode.InvalidRequest);
        var value = pair.value ?? "";
        var lords = Use<LordFeature>();
        switch (pair.type)
        {
            case UnionAttrType.BUGLE:
                // A text of 300 characters passes and one of 301 is refused. Permitted runs before
                // the assignment, so a player without the right changes nothing.
                Require(value.Length <= MostTextLength && !lords.IsForbidden(value), AllianceError.NameInvalid);
                Permitted(player, EditDeclaration).Alliance.Declaration = value;
                break;
            case UnionAttrType.ANNOUNCEMENT:
                Require(value.Length <= MostTextLength && !lords.IsForbidden(value), AllianceError.NameInvalid);
                Permitted(player, EditAnnouncement).Alliance.Announcement = value;
                break;
            case UnionAttrType.FLAG:
                Require(
                    int.TryParse(value, CultureInfo.InvariantCulture, out var flag) && flag is >= 1 and <= FlagCount,
                    ErrorCode.InvalidRequest
                );
                // Stored with two digits, as the seeded flags are: "3" becomes "03".
                Permitted(player, ChangeFlag).Alliance.Flag = flag.ToString("00", CultureInfo.InvariantCulture);
                break;
            case UnionAttrType.NAME:
                // The sections of a switch share one scope, so the alliance needs a different
                // variable name here than under SHORTNAME.
                var (named, _) = Permitted(player, ChangeName);
                RequireName(value);
                Require(!IsTaken(value.Trim(), each => each.Name, named), AllianceError.NameTaken);
                // Paid only after the right, the form and the uniqueness have been checked, so a
                // refused name costs nothing.
                Items.Pay(player, Amount.Gold(Tables.Arg<int>("modify_union_name")));
                named.Name = value.Trim();
                break;
            case UnionAttrType.SHORTNAME:
                var (tagged, _) = Permitted(player, ChangeShortName);
                // Short names are not trimmed: "IWF" with a space after it fails the pattern.
                Require(ValidShortName().IsMatch(value), AllianceError.NameInvalid);
                Require(!IsTaken(value, each => each.ShortName, tagged), AllianceError.ShortNameTaken);
                // Costs the same table price as a change of the full name.
                Items.Pay(player, Amount.Gold(Tables.Arg<int>("modify_union_name")));
                tagged.ShortName = value;
                break;
            case UnionAttrType.LANG:
                // The pattern reads as lang is (0 or 1), so text that is not a number fails even
                // though TryParse then leaves lang at 0.
                Require(
                    int.TryParse(value, CultureInfo.InvariantCulture, out var lang) && lang is 0 or 1,
                    ErrorCode.InvalidRequest
                );
                Permitted(player, ChangeLanguage).Alliance.Lang = lang;
                break;
            default:
                throw new Refusal(ErrorCode.InvalidRequest);
        }
        return new UnionAttrModifyResp { pair = pair };
    }

    CurRequirementResp Recruitment(Player player, CurRequirementReq request)
    {
        var alliance = Own(player);
        return new CurRequirementResp
        {
            city_level = alliance.CityLevel,
            power = alliance.Power,
            check_apply = alliance.CheckApply,
        };
    }

    void ChangeRecruitment(Player player, ConditionModifyReq request)
    {
        // Zero is accepted for both minimums; only negative ones are refused.
        Require(request.city_level >= 0 && request.power >= 0, ErrorCode.InvalidRequest);
        // All three conditions are replaced together, so the request must carry the unchanged ones
        // too. Players already in Applicants stay there, even when approval is switched off.
        var (alliance, _) = Permitted(player, SetRecruitment);
        (alliance.CityLevel, alliance.Power, alliance.CheckApply) = (
            request.city_level,
            request.power,
            request.check_apply
        );
    }

    void RenameRanks(Player player, ModifyNormalGradeNameReq request)
    {
        var (alliance, _) = Permitted(player, RankTitles);
        foreach (var title in request.kvstring_lst)
        {
            var text = (title.str ?? "").Trim();
            // Only ranks can be titled, not offices, and the length is that of the trimmed title.
            Require(Ranks.Contains(title.id) && text.Length <= MostNameLength, ErrorCode.InvalidRequest);
            Require(!Use<LordFeature>().IsForbidden(text), AllianceError.NameInvalid);
            // An empty title undoes an earlier one as far as ChangeRank's letter goes, since it
            // sends empty text for an untitled rank as well.
            alliance.Titles[title.id] = text;
        }
    }

    /// <summary>The newest first.</summary>
    HistoryNoticeResp History(Player player, HistoryNoticeReq request)
    {
        var reply = new HistoryNoticeResp { page = request.page };
        // Enumerable.Reverse leaves the stored notices in their order, whereas a List's own
        // Reverse would turn them around in place. Notices stored as A, B, C are sent as C, B, A.
        foreach (var notice in Enumerable.Reverse(Own(player).Notices))
        {
            var pack = new UnionNoticePack { time = notice.Time, type = notice.Type };
            pack.strs.AddRange(notice.Strs);
            reply.packs.Add(pack);
        }
        return reply;
    }
}
