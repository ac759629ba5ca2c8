namespace Vornal.Journeys;

// Scouting and its report, mail written and answered, and the chat's two channels.
public static partial class FirstDay
{
    /// <summary>Scouts the nearest lord of another alliance and reads what the scouts saw.</summary>
    static void Scout(Journey game)
    {
        game.GoToMap();
        game.TapTile(game.NearestRival(weaker: false)).Choose("Scout").WaitUntilHome();
        game.OpenNewestReport(MailCategory.BattleReport, "MailSeeSuccess Panel").See("Scouting succeeded");
        game.CloseReport("MailSeeSuccess Panel");
        game.BackToCity();
    }

    /// <summary>Writes to the officer, who answers a little later, and answers that.</summary>
    static void WriteAndAnswer(Journey game)
    {
        var officer = game.MemberOfRank(104);
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn").WaitFor("MailWrite Panel");
        game.Type("MailWrite Panel/receiverInput", officer).Type("MailWrite Panel/contentInput", "Shall we march?");
        game.Tap("MailWrite Panel/sendBtn");
        game.Wait(TimeSpan.FromSeconds(MailFeature.AnswerSeconds));

        game.Tap("MailMain Panel/cate1").Tap(game.FindAll("MailEntry Panel/Row")[0]).WaitFor("MailPlayerDialog Panel");
        game.See(officer);
        game.Tap("MailPlayerDialog Panel/replyBtn").WaitFor("MailWrite Panel");
        game.Type("MailWrite Panel/contentInput", "At dawn, then.").Tap("MailWrite Panel/sendBtn").SeeTip("MailSys01");
        game.Tap("MailPlayerDialog Panel/BackButton");
        Assert.Contains(game.OnServer(player => player.Get<Mailbox>().Mails), mail => mail.from_user == officer);
        game.Tap("MailEntry Panel/CloseButton");
    }

    /// <summary>Speaks in the kingdom and in the alliance, and has the chat translated.</summary>
    static void Talk(Journey game)
    {
        game.Tap("MainUI Panel/Chat").WaitFor(Chat);
        game.Type($"{Chat}/input", "Good morning, kingdom.").Tap($"{Chat}/sendBtn");
        game.Tap($"{Chat}/tab2").Type($"{Chat}/input", "Ready for the rally.").Tap($"{Chat}/sendBtn");
        var said = game.OnServer(player => player.Realm.Get<ChatChannels>().History);
        Assert.Contains(said[0], message => message.message == "good morning, kingdom.");
        Assert.Contains(said[UserDataMgr.Instance.UnionID], message => message.message == "ready for the rally.");

        game.Tap($"{Chat}/tab1").Tap($"{Chat}/translateBtn");
        var mark = $"[{MachineTranslator.GetLanguagePrefix(ChatMgr.GetTargetLan())}]";
        game.WaitUntil(
            () => game.Texts(Chat).Any(text => text.StartsWith(mark, StringComparison.Ordinal)),
            "a translation"
        );
        game.Tap($"{Chat}/CloseButton");
    }
}
