using Vornal.Entity;

namespace Vornal.Map;

/// <summary>The drawing of one march line: its route, and the head that walks along it.</summary>
public class March
{
    public FootPrintEntity? FootPrint { get; set; }
    public MarchRootEntity? MarchRoot { get; set; }

    /// <summary>Set from creation until the march is destroyed with removal; null outside that span.</summary>
    public MarchRootVO EntityVO { get; set; } = null!;
    public bool IsShow { get; private set; }

    /// <summary>Whether the march has been destroyed with removal, which no line brings back.</summary>
    public bool IsRemoved => EntityVO is null;

    public void CreateMarch(MarchRootVO vo, Callback<bool>? loadComplete)
    {
        EntityVO = vo;
        CreateEntity<FootPrintEntity>(
            vo,
            route =>
            {
                FootPrint = route;
                if (route == null)
                    loadComplete?.Invoke(false);
                else
                    CreateEntity<MarchRootEntity>(
                        vo,
                        head =>
                        {
                            MarchRoot = head;
                            loadComplete?.Invoke(head != null);
                        }
                    );
            }
        );
    }

    public void UpdateMarch(MarchRootVO vo)
    {
        EntityVO = vo;
        FootPrint?.UpdateEntity(vo);
        MarchRoot?.UpdateEntity(vo);
        Show();
    }

    public void Show()
    {
        FootPrint?.Show();
        MarchRoot?.Show();
        IsShow = true;
    }

    public void Hide()
    {
        FootPrint?.Hide();
        MarchRoot?.Hide();
        IsShow = false;
    }

    /// <summary>The server has ended the line at its target.</summary>
    public void OnAction()
    {
        FootPrint?.Hide();
        MarchRoot?.OnAction();
    }

    public bool IsAction() => MarchRoot?.IsAction() ?? false;

    /// <summary>Whether the route or the head is missing or switched off.</summary>
    public bool IsEntirelyRelease() => !IsActive(FootPrint) || !IsActive(MarchRoot);

    /// <param name="isRemove">False only gives back the scene objects, which the next update builds again.</param>
    public void DestroyMarch(bool isRemove)
    {
        FootPrint?.Destroy(isRemove);
        MarchRoot?.Destroy(isRemove);
        if (isRemove)
            (FootPrint, MarchRoot, EntityVO) = (null, null, null!);
    }

    static bool IsActive(Entity<MarchRootVO>? entity) => entity?.EntityObj.OrNull() is { Active: true };

    /// <param name="created">Gets null when the entity cannot be loaded.</param>
    static void CreateEntity<T>(MarchRootVO vo, Action<T?> created)
        where T : Entity<MarchRootVO>, new()
    {
        var entity = new T();
        entity.Create(
            vo,
            isLoaded =>
            {
                if (!isLoaded)
                    Debuger.LogError($"Create {typeof(T).Name} Error!");
                created(isLoaded ? entity : null);
            }
        );
    }
}
