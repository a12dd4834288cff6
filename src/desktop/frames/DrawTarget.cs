namespace Canterbrook.Desktop.Frames;

/// <summary>A framebuffer to draw a whole frame into: the window's own (0) or an off-screen one.</summary>
public readonly record struct DrawTarget(uint Framebuffer, int Width, int Height, int Samples, int StencilBits);
