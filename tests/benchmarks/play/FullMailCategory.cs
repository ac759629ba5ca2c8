using Vornal.Journeys;
using Vornal.PB.Proto;
using static Vornal.Benchmarks.Timing;

namespace Vornal.Benchmarks;

/// <summary>The list of a mail category that holds a thousand mails: its first opening and a later one.</summary>
sealed class FullMailCategory : IBenchmark
{
    const int Mails = 1000;

    const int Letters = (int)MailCategory.Message;

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.InCity();
        MailDataCenter.Instance.NetInitMails(FullCategory());
        var (first, later) = Openings.Measure<MailEntryWindow>(game, "MailEntry Panel", () => Open());

        yield return new Figure($"Mail category of {Mails:N0}, first opening", first, 100, "ms");
        yield return new Figure($"Mail category of {Mails:N0}, later openings", later, 16, "ms");
    }

    /// <summary>A tap on the category, through the frame in which the list first shows.</summary>
    static double Open() =>
        Time(() =>
        {
            AppFacade.Instance.SendNotification(MailNotifyPublic.OpenMailEntry, Letters);
            Runtime.Current.Step();
            Renderer.Current.Draw();
        });

    /// <summary>The category as though every page had come: letters from many lords, some read, some kept.</summary>
    static FetchMailResp FullCategory()
    {
        var page = new FetchMailResp { type = Letters, total = Mails };
        for (var i = 0; i < Mails; i++)
            page.mails.Add(
                new Mail
                {
                    id = Mails - i,
                    type = Letters,
                    from_user_id = 100_000 + i % 50,
                    from_user = $"Lord {i % 50}",
                    from_user_icon = 1 + i % 6,
                    send_time = 1_800_000_000 - i * 600,
                    has_read = i % 3 == 0 ? 1 : 0,
                    marked = i % 17 == 0 ? 1 : 0,
                    content = new MailContent
                    {
                        type = (int)MailContentType.Message,
                        str_info = $"Letter {i}: the caravans leave at dawn, and the river is high this week.",
                    },
                }
            );
        return page;
    }
}
