/*
 * Builds a window from inline markup and the shared prefabs, with made-up rows in its list. Open
 * registers the markup as a template and pushes it; the window's own hooks set the titles and the
 * back button, and Fill writes each row. Explain adds a help row under a window's name.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>A full-screen window made of the shared parts: a head bar, a recycled list and the number picker.</summary>
public sealed class Ledger : UIFullScreen
{
    const string Layout = """
        <Panel style="Screen">
          <Widget name="Top" style="TitleBar" />
          <Image style="Banner" />
          <Include name="Head" src="Prefabs/UI/Common/CommonHeadBar" dock="top" margin="30 12 30 4" />
          <Group style="Dock" height="130"><Include name="Picker" src="ui/NumberPicker" /></Group>
          <ScrollView name="List" dock="fill">
            <Group name="Rows" component="LoopTool" prefabSize="660 52">
              <Include name="Row" src="Prefabs/UI/Common/CommonChildBar" component="LoopItem" />
            </Group>
          </ScrollView>
        </Panel>
        """;

    public CommonSliderCmp Picker => Trans["Picker"].GetComponent<CommonSliderCmp>(null);

    public static Ledger Open(string name, int entries)
    {
        var template = Assets.Current.Parse(Layout);
        // The component goes on the template's root before it is registered, so that the window
        // pushed under this name carries a Ledger to return.
        template.Root.Add<Ledger>();
        Assets.Current.Register(name, template);
        var ledger = UIMgr.Instance.PushUI<Ledger>(name)!;
        // The list and the picker are reached through the pushed window, so both are set up after
        // it exists, and both take the same count.
        ledger.Trans["List/Rows"].loopTool.Init(entries, Fill);
        ledger.Picker.SetMaxValue(entries);
        return ledger;
    }

    /// <summary>Gives the window of that name a help text, and so a help button.</summary>
    public static void Explain(string name, string text)
    {
        TableDataMgr
            .GetTable<HelpTable>()
            .LoadTable(
                new HelpData
                {
                    helpPB =
                    {
                        new()
                        {
                            ID = int.MaxValue,
                            InterfaceName = name,
                            NoteKey = text,
                        },
                    },
                }
            );
    }

    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "Resources");
        Trans["Head"].GetComponent<CommonHeadBar>()?.Set("Caravan", "Load", "Silver");
    }

    protected override void OnInitEvent() => Trans["Top/BackButton"].onClick = OnBackBtnClick;

    static void Fill(LoopItem row, int index)
    {
        // Rows are recycled, so each call writes everything that depends on the index, or a row
        // would keep its last entry's text.
        row.Init(index);
        var bar = row.Node.Require<CommonChildBar>();
        // Amounts run from 100 to 999: index 3 gives Timber and 111 + 100 = 211, index 25 gives
        // Grain and 925 % 900 + 100 = 125.
        bar.Set($"No. {index}", index % 3 == 0 ? "Timber" : "Grain", $"{index * 37 % 900 + 100}");
        bar.SetBaseSprite(index);
    }
}
