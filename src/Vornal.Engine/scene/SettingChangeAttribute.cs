namespace Vornal.Engine;

/// <summary>
/// Marks a component's <c>void Change&lt;T&gt;(ref T setting, T value)</c> that, where the value differs from the
/// setting, stores it there and then calls <see cref="Component.OnSettingChanged"/>, and does nothing else. A copy of a
/// template does the same in its place for a property whose setter only calls it with its hidden field.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SettingChangeAttribute : Attribute;
