using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimhold.Desktop;

/// <summary>Draws on the graphics card, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;
    private const uint Renderer = 0x1F01;

    /// <summary>Set to 1, GL is used even where it only draws on the processor, as on a virtual screen.</summary>
    private const string SoftwareVariable = "BRIMHOLD_SOFTWARE_GL";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        _window = window;
        _glContext = glContext;
        _context = context;
    }

    /// <summary>Says what kind of GL is wanted. It must come before the window is made.</summary>
    public static void Configure()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null if the window has no GL that will do. One that only draws on the processor is left for good.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = window is null ? null : SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;
        if (IsSoftware() && Environment.GetEnvironmentVariable(SoftwareVariable) != "1")
        {
            SDL_GL_DestroyContext(glContext);
            StartWithoutGl.Now();
            return null;
        }

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, glContext, context);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (_target?.Size != pixels)
        {
            Release();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        Release();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // A GL that rasterises on the processor draws what Skia's own rasteriser draws, with six times the processor time
    // and some 170 MB more for its shader compiler and its copy of every texture.
    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        return renderer is not null
            && (
                renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
                || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
                || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
            );
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones and crash.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void Release()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
