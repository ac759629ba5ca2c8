/*
 * Builds the blocks of a march from its troops and passes each command on to all of them.
 * CreateFormations counts the wounded in, then walks through the arms, adding up length, rows and
 * units so that each block stands behind the last and knows its share of the ring. UpdateExecutor
 * compares the new line with the stored one to notice a march that turned back. Destroy empties
 * the list, which the create methods only append to, so it has to run before a second build.
 */
namespace Vornal.Map;

/// <summary>Shows a march as a column of blocks, one for each arm of its troops.</summary>
public class ArmyExecutor(MarchRootEntity head) : MarchExecutor
{
    const int RingPlacesARow = 4;
    const float ChargeShare = 0.3f;

    readonly List<MarchFormation> m_singleTypeFormations = [];
    readonly MarchRootEntity rootEntity = head;
    MarchRootVO rootVo = head.EntityVO;

    public IReadOnlyList<MarchFormation> Formations => m_singleTypeFormations;

    public override void CreateModel() => CreateFormations();

    public void CreateFormations()
    {
        var arms = new MarchSoldierTotalInfo(WithWounded(rootVo)).SoldierTypeInfos;
        var hasInfantry = arms.Exists(arm => arm.MarchSoldierType == SoldierType.Infantry);
        var (length, rows, units) = (0f, 0, 0);
        foreach (var arm in arms)
        {
            // Cavalry takes the ring places after the rows laid so far: behind three rows of
            // infantry it starts at 4 * 3 = 12. Without infantry it starts at 0. An arm that has
            // no layout is passed over and takes up no length.
            if (
                LayoutOf(arm.MarchSoldierType, cavalryRingIndex: hasInfantry ? RingPlacesARow * rows : 0)
                is not { } block
            )
                continue;
            Fit(block, arm, length);
            units += block.UnitTotalCount;
            // The block gets the units counted up to and including itself: 12 for a first block of
            // 12, then 20 for a second one of 8.
            m_singleTypeFormations.Add(new ArmyFormation(rootEntity, block, units));
            rows += block.UnitRowCount;
            // Three rows of infantry take 3 * 0.12 + 0.12 = 0.48, so the next block's front row
            // stands 0.48 behind the head, or 0.6 if it is chariots.
            length += block.UnitRowCount * block.UnitRowInterval + ArmyFormationData.ColumnSpacing;
        }
        PlaceMarker(rootVo, length);
        m_singleTypeFormations.ForEach(formation => formation.Init());
    }

    /// <summary>Another build: one rank for each arm at fixed distances, and the lion walking ahead.</summary>
    public void OldCreateFormations()
    {
        IEnumerable<MarchSoliderInfoVO> rows = rootVo.StepType switch
        {
            MarchStepType.Forward => rootVo.TroopsData.TroopDic.Values,
            MarchStepType.Return => rootVo.TroopsData.TroopDic.Values.Concat(rootVo.HurtTroopsData.TroopDic.Values),
            _ => [],
        };
        var arms = rows.Select(row => (SoldierType)row.Type).Distinct().ToList();
        // Only these two arms close in on the ring, with four places each, so both together divide
        // it by 8 and cavalry begins at place 4, after the infantry.
        var ringPlaces = RingPlacesARow * arms.Count(arm => arm is SoldierType.Infantry or SoldierType.Cavalry);
        var cavalryRingIndex = arms.Contains(SoldierType.Infantry) ? RingPlacesARow : 0;
        foreach (
            var (i, block) in arms.Select(arm => LayoutOf(arm, cavalryRingIndex)).OfType<ArmyFormationData>().Index()
        )
        {
            // The index stays within the four distances, because the arms are distinct and
            // LayoutOf knows four of them.
            block.DistanceToHead = ArmyFormationData.HeadToDistance[i];
            m_singleTypeFormations.Add(new ArmyFormation(rootEntity, block, ringPlaces));
        }
        m_singleTypeFormations.Add(new LionFormation(rootEntity, new MarchLionFormationData()));
        m_singleTypeFormations.ForEach(formation => formation.Init());
    }

    public override void Show() => m_singleTypeFormations.ForEach(formation => formation.Show());

    public override void Hide() => m_singleTypeFormations.ForEach(formation => formation.Hide());

    /// <summary>On the way out, lets each block appear once it has cleared the start.</summary>
    public void FadeIn()
    {
        if (rootVo.StepType != MarchStepType.Forward)
            return;
        Hide();
        // A block 0.6 behind the head at a speed of 0.3 appears after 2 seconds; a speed of zero
        // gives no delay instead of a division by zero.
        foreach (var formation in m_singleTypeFormations)
            formation.FadeIn(rootVo.Speed > 0 ? formation.Data.DistanceToHead / rootVo.Speed : 0);
    }

    public override void Action()
    {
        // Counted in tiles, not world units: a march from (10, 10) to (20, 30) gives (3, 6).
        var deltaPos = (rootVo.TargetPos - rootVo.StartPos) * ChargeShare;
        m_singleTypeFormations.ForEach(formation => formation.Action(deltaPos, ChargeShare));
    }

    public override void UpdateExecutor(MarchRootVO vo)
    {
        // Has to be checked before rootVo is replaced below, or the old direction would be lost.
        // The pattern also passes over a march without blocks.
        if (vo.Reverses(rootVo) && m_singleTypeFormations is [.., var last])
        {
            m_singleTypeFormations.ForEach(formation => formation.ResetPosition(vo));
            PlaceMarker(vo, last.Data.DistanceToHead);
        }
        rootVo = vo;
        m_singleTypeFormations.ForEach(formation => formation.UpdateFormation(vo));
    }

    public override void Destroy()
    {
        m_singleTypeFormations.ForEach(formation => formation.Destroy());
        m_singleTypeFormations.Clear();
    }

    /// <summary>
    /// Makes a new layout on each call, so callers may change its rows and distance without
    /// touching another march.
    /// </summary>
    static ArmyFormationData? LayoutOf(SoldierType arm, int cavalryRingIndex) =>
        arm switch
        {
            SoldierType.Cavalry => new CalavlryFormationData { ArrangeIndex = cavalryRingIndex },
            SoldierType.Infantry => new InfantryFormationData(),
            SoldierType.Archer => new ArcherFormationData(),
            SoldierType.Chariot => new ChariotFormationData(),
            _ => null,
        };

    static void Fit(ArmyFormationData block, MarchSoldierTypeInfo arm, float behindHead)
    {
        (block.UnitRowCount, block.DistanceToHead) = (arm.SingleTypeRowNum, behindHead);
        if (arm.MarchSoldierType != SoldierType.Chariot)
            return;
        block.UnitColumnCount = arm.SingleTypeColumnNum;
        // This is half the width, so it narrows as columns are added: two columns give 0.5, which
        // PlaceOf turns into offsets of about 0.17 to either side.
        block.UnitColumnInterval = 1f / block.UnitColumnCount;
        block.DistanceToHead += ArmyFormationData.ColumnSpacing;
    }

    /// <summary>
    /// The wounded walk with their arm, and so make its block larger. They are counted into copies: the troop's own
    /// rows are what the detail window lists under the troop's total.
    /// </summary>
    static OrderedDictionary<int, MarchSoliderInfoVO> WithWounded(MarchRootVO vo)
    {
        var rows = new OrderedDictionary<int, MarchSoliderInfoVO>();
        // A row of 100 with 20 wounded under the same id counts 120; an id without wounded keeps
        // its number.
        foreach (var (id, row) in vo.TroopsData.TroopDic)
            rows[id] = new MarchSoliderInfoVO
            {
                ConfigID = row.ConfigID,
                Type = row.Type,
                TotolNum = row.TotolNum + (vo.HurtTroopsData.TroopDic.GetValueOrDefault(id)?.TotolNum ?? 0),
            };
        return rows;
    }

    /// <summary>
    /// Puts the marker at the middle of the given length, behind the head: 0.48 gives 0.24.
    /// </summary>
    void PlaceMarker(MarchRootVO vo, float columnLength) =>
        rootEntity.UpdateLionHUDPos((-vo.WorldDir.Normalized() * columnLength / 2).WithZ());
}
