/*
 * Keeps the decoded sign-in rows under their ID, with null and a warning for an unknown one.
 */
namespace Vornal.PB.Table;

/// <summary>The daily sign-in gifts.</summary>
public sealed class SignInGiftTable : TableBase<SignInGiftPB, SignInGiftData>
{
    public SignInGiftPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(SignInGiftData data) => Init(data.signInGiftPB);
}
