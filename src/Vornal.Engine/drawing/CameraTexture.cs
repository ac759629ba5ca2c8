namespace Vornal.Engine;

/// <summary>What an off-screen camera sees. Its size is in design pixels; its pixels exist only in the window.</summary>
public sealed class CameraTexture(int width, int height) : Texture("Camera", width, height, () => Array.Empty<byte>());
