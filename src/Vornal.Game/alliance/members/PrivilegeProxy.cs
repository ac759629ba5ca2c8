/*
 * Registers two pushes and hands each to PrivilegeMgr: the list replaces all the ranks stored
 * there, while a change sets or removes the rank of a single player.
 */
using Vornal.PB.Proto;

/// <summary>Takes the ranks of the alliance's members from the server.</summary>
public class PrivilegeProxy : BaseProxy<PrivilegeProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddPushListen<PushUnionPrivilegesList>(HandlePrivilegeLst);
        AddPushListen<PushUnionPrivilegesChange>(HandlePrivilegeChange);
    }

    void HandlePrivilegeLst(PushUnionPrivilegesList push) =>
        PrivilegeMgr.Instance.UpdatePrivilegeLst(push.privileges_list);

    void HandlePrivilegeChange(PushUnionPrivilegesChange push) => PrivilegeMgr.Instance.OnChange(push);
}
