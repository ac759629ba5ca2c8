/// <summary>The forest over a piece of land that is still locked. Its node is named after the land group's id.</summary>
public class AreaGroup : Component
{
    Animator? animator;
    SpriteView? picture;

    /// <summary>The sparkle that says the land can be opened.</summary>
    public SceneObject? UnlockEffect { get; private set; }
    public HitArea? Collider2D { get; private set; }

    public void ChangeToNormalState() => animator?.Trigger(UnlockLandGroupTrigger.strToNormal);

    public void ChangeToGreyState() => animator?.Trigger(UnlockLandGroupTrigger.strToGrey);

    public void ChangetoFadeOut() => animator?.Trigger(UnlockLandGroupTrigger.strToFadeout);

    public void SetToNormalShader() => picture?.Grey = false;

    public void SetToGreyShader() => picture?.Grey = true;

    public void DisableGameObject() => Node.Active = false;

    /// <summary>Undoes all that unlocking does to a cover.</summary>
    public void Restore()
    {
        SetToNormalShader();
        UnlockEffect?.Active = false;
        Collider2D?.Enabled = true;
    }

    protected override void OnCreated()
    {
        UnlockEffect = Expect(Node.Find("EF_newspark"), nameof(UnlockEffect));
        Collider2D = Expect(Node.Get<HitArea>(), nameof(Collider2D));
        animator = Expect(Node.Get<Animator>(), "Animator");
        picture = Expect(Node.Get<SpriteView>(), "SpriteRenderer");
    }

    static T? Expect<T>(T? part, string name)
        where T : class
    {
        if (part == null)
            Debuger.LogError("AreaGroup Start No Find " + name);
        return part;
    }
}
