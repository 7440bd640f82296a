using System.Runtime.CompilerServices;
using HauntedPark.Desktop.Painting;
using HauntedPark.Desktop.Windowing;
using HauntedPark.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace HauntedPark.Desktop.Rendering;

/// <summary>Turns the state of the world into a picture: the scene, then the screens over it.</summary>
public sealed class Presenter : IDisposable
{
    private const int Samples = 4;
    private const int RehearsalSize = 64;

    private readonly GraphicsDevice _device;
    private readonly SceneRenderer _renderer;
    private readonly ModelStudio _studio;
    private readonly Painter _painter;
    private readonly SpriteBatch _copier;
    private readonly MeshPreparation _preparation = new();
    private RenderTarget2D? _smoothScene;
    private readonly ConditionalWeakTable<Camera, object?> _drawnCameras = [];

    public Presenter(GraphicsDevice device)
    {
        _device = device;
        _renderer = new SceneRenderer(device);
        _studio = new ModelStudio(device, _renderer);
        _painter = new Painter(device, _studio);
        _copier = new SpriteBatch(device);
    }

    public bool SmoothEdges { get; set; } = true;

    /// <inheritdoc cref="Pictures.PictureTimePerFrame"/>
    public TimeSpan PictureTimePerFrame
    {
        get => _painter.Pictures.PictureTimePerFrame;
        set => _painter.Pictures.PictureTimePerFrame = value;
    }

    /// <inheritdoc cref="Pictures.Kept"/>
    public KeptPhotographs? KeptPhotographs
    {
        get => _painter.Pictures.Kept;
        set => _painter.Pictures.Kept = value;
    }

    /// <summary>Draws a frame of the screen's size into a target with a depth buffer, or into the window for null.</summary>
    public void Draw(RenderTarget2D? target)
    {
        _painter.Begin();
        Canvases.Paint(_painter);
        if (_painter.Pictures.AwaitReading())
        {
            _painter.Discard();
            Canvases.Paint(_painter);
        }

        if (SmoothEdges)
        {
            DrawSmoothScene(target);
        }
        else
        {
            DropSmoothScene();
            _device.SetRenderTarget(target);
            DrawScene();
        }

        _painter.Submit();

        // After the frame's own screens, which come first for the time that a frame gives to pictures.
        Canvases.PaintUnseen(_painter);
        _painter.Discard();
        if (MasterCanvas.Current is { } canvas)
        {
            _renderer.Begin(Viewpoint.Of(canvas.Camera));
            AddParticles(overUI: true);
            _renderer.Submit(testDepth: false);
        }
    }

    /// <summary>Fills a target with a colour and with what <paramref name="paint"/> paints, and nothing of the world.</summary>
    public void DrawOnly(RenderTarget2D target, Color ground, Action<Painter> paint)
    {
        _painter.Begin();
        paint(_painter);
        _device.SetRenderTarget(target);
        _device.Clear(ground.Premultiplied());
        _painter.Submit();
    }

    /// <summary>A square picture of a model as it stands now.</summary>
    public Bitmap Photograph(SceneObject model, Framing framing, int size) => _studio.Photograph(model, framing, size);

    public void Dispose()
    {
        DropSmoothScene();
        _copier.Dispose();
        _painter.Dispose();
        _renderer.Dispose();
    }

    private void DrawSmoothScene(RenderTarget2D? target)
    {
        (int width, int height) = ((int)Screen.Width, (int)Screen.Height);
        if (_smoothScene?.Width != width || _smoothScene.Height != height)
        {
            DropSmoothScene();
            _smoothScene = new RenderTarget2D(
                _device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24, Samples,
                RenderTargetUsage.PlatformContents);
        }

        _device.SetRenderTarget(_smoothScene);
        DrawScene();
        _device.SetRenderTarget(target);
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _copier.Draw(_smoothScene, Xna.Vector2.Zero, Xna.Color.White);
        _copier.End();
    }

    private void DropSmoothScene()
    {
        _smoothScene?.Dispose();
        _smoothScene = null;
    }

    private void DrawScene()
    {
        Camera? camera = Camera.Shown;
        _device.Clear((camera?.Background ?? Color.Black).Premultiplied());
        if (camera is null)
        {
            return;
        }

        if (Screen.IsCovered)
        {
            _preparation.Prepare(MeshRenderer.Active);
            if (_preparation.IsDone && _drawnCameras.TryAdd(camera, null))
            {
                Rehearse(camera);
            }

            return;
        }

        _preparation.Forget();
        _drawnCameras.TryAdd(camera, null);
        DrawScene(camera);
    }

    /// <summary>
    /// Draws a covered scene that has not been drawn yet once where it is not seen, once its meshes are made and in a frame of
    /// its own, so that the frame that first shows it finds the batches grown and the graphics library's work for them done.
    /// </summary>
    private void Rehearse(Camera camera)
    {
        RenderTargetBinding[] shown = _device.GetRenderTargets();
        using var unseen = new RenderTarget2D(
            _device, RehearsalSize, RehearsalSize, false, SurfaceFormat.Color, DepthFormat.Depth24,
            SmoothEdges ? Samples : 0, RenderTargetUsage.DiscardContents);
        _device.SetRenderTarget(unseen);
        _device.Clear(camera.Background.Premultiplied());
        DrawScene(camera);
        _device.SetRenderTargets(shown);
    }

    private void DrawScene(Camera camera)
    {
        for (int i = 0; i < Animator.Active.Count; i++)
        {
            Animator.Active[i].Pose();
        }

        Viewpoint viewpoint = Viewpoint.Of(camera) with { IsMultisampled = SmoothEdges };
        _renderer.Begin(viewpoint);
        for (int i = 0; i < MeshRenderer.Active.Count; i++)
        {
            _renderer.Add(MeshRenderer.Active[i]);
        }

        AddParticles(overUI: false);
        _renderer.Submit();
        _painter.Signs.Draw(viewpoint);

        // The same for the scene's blended layer, while the screens' draws are handed over.
        Sdl.FlushGL();
    }

    private void AddParticles(bool overUI)
    {
        for (int i = 0; i < ParticleEmitter.Active.Count; i++)
        {
            if (ParticleEmitter.Active[i].Style.OverUI == overUI)
            {
                _renderer.Add(ParticleEmitter.Active[i]);
            }
        }
    }
}
