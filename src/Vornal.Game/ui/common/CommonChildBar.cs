/// <summary>A row of three texts under a <see cref="CommonHeadBar"/>, on a background that alternates.</summary>
public class CommonChildBar : CommonHeadBar
{
    public new const string PrefabPath = "Prefabs/UI/Common/CommonChildBar";

    const string di2_0 = "TY_MailDiTiao02";
    const string di2_1 = "TY_MailDiTiao03";

    public Image? baseBg { get; set; }

    /// <param name="n">The row's number.</param>
    public virtual void SetBaseSprite(int n) => baseBg?.SpriteName = int.IsOddInteger(n) ? di2_1 : di2_0;
}
