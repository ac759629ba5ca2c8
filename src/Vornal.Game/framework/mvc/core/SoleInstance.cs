namespace Cordel.Core;

/// <summary>Holds the one controller, model, view or facade of a run, and refuses a second.</summary>
sealed class SoleInstance<T>
    where T : class
{
    T? instance;

    static SoleInstance<T> Slot => Runtime.Current.Get<SoleInstance<T>>();

    public static T Get(Func<T> factory) => Slot.instance ??= factory();

    /// <summary>Called first in a constructor, so that whatever the constructor sets off finds the object.</summary>
    public static void Claim(T instance, string refusal)
    {
        if (Slot.instance != null)
            throw new InvalidOperationException(refusal);
        Slot.instance = instance;
    }
}
