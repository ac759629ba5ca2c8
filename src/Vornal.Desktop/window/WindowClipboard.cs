using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>The desktop's clipboard, which is reached through the open window.</summary>
sealed unsafe class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Marshal.PtrToStringUTF8((nint)Raylib.GetClipboardText()) ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
