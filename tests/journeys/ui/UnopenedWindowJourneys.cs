namespace Vornal.Journeys;

/// <summary>
/// Windows that nothing in the game opens still come with it, so they are opened here over the city, where the tour
/// takes their pictures as it does every other window's, and are left the way a player would leave them.
/// </summary>
public class UnopenedWindowJourneys
{
    [Fact]
    public void The_box_with_a_title_and_one_button_closes_on_it_and_the_support_demo_opens_an_article()
    {
        using var game = Journey.InCity();

        UIMgr.Instance.MsgBox(UIUtil.XLAT("NoReinforcements"), UIUtil.XLAT("Embassy"), MB.NO_CANCEL_COMMON);
        game.Rest().See("Embassy").See("No ally has sent troops yet");
        Assert.False(game.Shows("Cancel"));
        game.Tap("MessageBoxTitle/BtnConfirm");
        Assert.False(game.Has("MessageBoxTitle"));

        UIMgr.Instance.PushUI<SupportDemoWindow>("Prefabs/UI/Panel/Set/SupportDemo Panel");
        // Under the questions that the article answers, which it then shows.
        var question = UIUtil.XLAT("Support_faq_2").Split('\n')[0];
        game.Rest().See(question, "SupportDemo Panel");
        game.Tap("SupportDemo Panel/Open").WaitFor("Support Panel").See(question);
        game.Tap("Support Panel/BackButton").Tap("SupportDemo Panel/Top/BackButton");
        Assert.False(game.Has("SupportDemo Panel"));
    }

    [Fact]
    public void The_attribute_popup_of_research_closes_on_a_tap_beside_it()
    {
        using var game = Journey.InCity();

        UIMgr.Instance.PushUI<TechAttrDetailPopup>(GameDefine.UIPathDefine.TechAttrDetailPopup);
        game.Rest().TapScreen(new(360, 80));

        Assert.False(game.Has("TechAttrDetail Popup"));
    }
}
