/// <summary>For scripts, to which a destroyed object is not nil.</summary>
public static class LuaCheckNull
{
    public static bool IsNull(IDestroyable? o) => !o.IsAlive();
}
