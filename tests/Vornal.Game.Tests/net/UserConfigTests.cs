/*
 * Checks that a saved account comes back from the host's credential store, and how much of it is
 * left when there is none. Each test makes its own Runtime before it touches Host.Current or
 * UserConfig.Instance, and disposes it when it ends.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Game.Tests;

public sealed class UserConfigTests
{
    [Fact]
    public void The_account_comes_back_from_the_protected_store_and_a_damaged_record_reads_as_none()
    {
        using var runtime = new Runtime(new FakeTimeProvider());
        var store = Host.Current.Credentials = new MemoryCredentialStore();

        UserConfig.Instance.SaveAccount("aldric", "a \"pass\",\nword");
        var account = UserConfig.Instance.LoadAccount();
        Assert.Equal(("aldric", "a \"pass\",\nword"), (account.userName, account.passWord));

        // The text breaks off inside its first JSON string, so it cannot be parsed; the load must
        // answer two empty strings and not throw.
        store.Write("account.dat", "[\"aldr");
        account = UserConfig.Instance.LoadAccount();
        Assert.Equal(("", ""), (account.userName, account.passWord));
    }

    [Fact]
    public void With_no_protected_store_the_password_lasts_for_the_run_and_only_the_name_beyond_it()
    {
        using var runtime = new Runtime(new FakeTimeProvider());

        UserConfig.Instance.SaveAccount("aldric", "secret");

        // A fresh UserConfig has nothing of the save in memory, so it stands for the next start of
        // the game.
        var (now, nextRun) = (UserConfig.Instance.LoadAccount(), new UserConfig().LoadAccount());
        Assert.Equal(("aldric", "secret"), (now.userName, now.passWord));
        Assert.Equal(("aldric", ""), (nextRun.userName, nextRun.passWord));
    }
}
