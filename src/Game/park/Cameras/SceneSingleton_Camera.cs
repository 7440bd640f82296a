namespace QZ.Manager;

/// <summary>Keeps the main camera over the park, flies it to what the game wants to show, and carries the listener with it.</summary>
public sealed partial class SceneSingleton_Camera : SceneMonoSingleton<SceneSingleton_Camera>
{
    /// <summary>A move has arrived when its place and its zoom are each this near.</summary>
    private const float Arrived = 0.1f;

    /// <summary>A move takes at most one over this many real seconds.</summary>
    private const float MoveRate = 4;

    private static readonly Vector2 ScreenCentre = new(0.5f, 0.5f);
    private static readonly Vector2[] ScreenCorners = [new(0, 1), new(1, 1), new(0, 0), new(1, 0)];

    /// <summary>Where the camera starts. It stays at this height.</summary>
    public Vector3 StartPos = new(145, 185, -200);

    /// <summary>How much the bounds have grown at the widest zoom.</summary>
    public float MaxExtand;

    public SceneObject AudioListener = null!;

    private Camera _mainCamera = null!;
    private SceneObject _cameraTransform = null!;
    private PinchZoom _pinch = null!;
    private MyDragCamera _drag = null!;
    private Bounds _minBounds;
    private Bounds _curBounds;
    private Vector3 _targetPosition;
    private Vector3 _audioOffset;
    private float _targetSize;
    private float _cameraPreSize;
    private float _timer;
    private SceneObject? _followTarget;
    private bool _isFollowing;

    /// <summary>How high on the screen a focused point lands.</summary>
    public enum FocusPos
    {
        UP = 0,
        Center = 1,
        Down = 2,
    }

    /// <summary>The camera is on its way to a target; otherwise the player is in charge.</summary>
    public bool IsFocus { get; set; }

    private Vector3 CameraPosition
    {
        get => _cameraTransform.Position;
        set => _cameraTransform.Position = value;
    }

    private bool IsAtTargetPosition => Vector3.Distance(CameraPosition, _targetPosition) < Arrived;

    private bool IsAtTargetSize => Math.Abs(_mainCamera.Size - _targetSize) < Arrived;

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        IsFocus = false;
        _isLockFirstCamera = true;
        EventManager.OnCameraFocus.Subscribe(OnCameraFocus);
        EventManager.OnCameraSavePre.Subscribe(OnCameraSavePre);
        EventManager.OnCameraRecover.Subscribe(OnCameraRecover);
        EventManager.OnCameraStartFollow.Subscribe(OnCameraStartFollow);
        EventManager.OnCameraEndFollow.Subscribe(OnCameraEndFollow);

        _mainCamera = Camera.Main!;
        _cameraTransform = _mainCamera.Object;
        _pinch = _cameraTransform.Require<PinchZoom>();
        _drag = _cameraTransform.Require<MyDragCamera>();
        CameraPosition = _targetPosition = new Vector3(
            Preferences.GetFloat("CameraX", StartPos.X), StartPos.Y, Preferences.GetFloat("CameraZ", StartPos.Z));
        _pinch.Zoom = _mainCamera.Size = _targetSize = Preferences.GetFloat("CameraZoom", _mainCamera.Size);

        BoxCollider park = Object.Require<BoxCollider>();
        _minBounds = park.Bounds;
        park.Enabled = false;
        GrowBoundsForZoom();
        SetAudioListener(isMain: true);
    }

    public override void SceneDestroy()
    {
        EventManager.OnCameraFocus.RemoveEventHandler(OnCameraFocus);
        EventManager.OnCameraSavePre.RemoveEventHandler(OnCameraSavePre);
        EventManager.OnCameraRecover.RemoveEventHandler(OnCameraRecover);
        EventManager.OnCameraStartFollow.RemoveEventHandler(OnCameraStartFollow);
        EventManager.OnCameraEndFollow.RemoveEventHandler(OnCameraEndFollow);
        Touches.FingerUpdate -= OnFingerUpdate;
        base.SceneDestroy();
    }

    public override void SceneLateUpdate(float dt)
    {
        if (RoleCamera.Object.ActiveSelf)
        {
            PlaceFreeFirstCamera();
            return;
        }

        if (_isFollowing && _followTarget.IsAlive())
        {
            OnCameraFocus(_followTarget.Position, FocusPos.Center, isZoom: true);
        }
        else if (IsAtTargetPosition && IsAtTargetSize)
        {
            IsFocus = false;
            _timer = 0;
            return;
        }

        if (!IsFocus)
        {
            AimInsideBounds();
        }

        MoveTowardsTarget();
        EventManager.OnMoveCamera.BroadCastEvent();
    }

    public void OnCameraFocus(Vector3 worldPos, FocusPos focusPos, bool isZoom)
    {
        float height = focusPos switch
        {
            FocusPos.UP => 0.7f,
            FocusPos.Down => 0.3f,
            _ => 0.5f,
        };

        // The aim is taken at the zoom at which the move will end.
        float size = _mainCamera.Size;
        if (isZoom)
        {
            _mainCamera.Size = _targetSize = _pinch.MinZoom;
        }

        Vector3 shown = GroundPoint(ScreenCentre with { Y = height }, worldPos.Y);
        _mainCamera.Size = size;
        _targetPosition = (CameraPosition + worldPos - shown) with { Y = StartPos.Y };
        _timer = 0;
        IsFocus = true;
        _drag.StopMove();
    }

    /// <summary>Remembers the zoom, unless an earlier one is still waiting to be recovered.</summary>
    public void OnCameraSavePre() => _cameraPreSize = _cameraPreSize == 0 ? _mainCamera.Size : _cameraPreSize;

    /// <summary>Goes back to the remembered zoom, if there is one, and stays over the same place.</summary>
    public void OnCameraRecover()
    {
        if (_cameraPreSize != 0)
        {
            IsFocus = true;
            _targetSize = _cameraPreSize;
            _cameraPreSize = 0;
        }
    }

    public void OnCameraStartFollow(SceneObject? target)
    {
        if (target.IsAlive())
        {
            _followTarget = target;
            _isFollowing = true;
        }
    }

    public void OnCameraEndFollow()
    {
        _isFollowing = false;
        _followTarget = null;
    }

    /// <summary>Puts the listener on the ground in the middle of the main view, or lets the first-person camera carry it.</summary>
    public void SetAudioListener(bool isMain)
    {
        AudioListener.SetParent(isMain ? _cameraTransform : RoleCamera.Object, keepWorld: true);
        if (isMain)
        {
            AudioListener.Position = GroundPoint(ScreenCentre);
            _audioOffset = CameraPosition - AudioListener.Position;
        }
    }

    /// <summary>The step that brings a point back within the bounds. A point outside them stops the glide.</summary>
    public Vector3 GetCameraBoundPos(Vector3 point)
    {
        if (!_curBounds.Contains(point))
        {
            _drag.StopMove();
        }

        return _curBounds.ClosestPoint(point) - point;
    }

    public float GetDistanceFromCameraCenter(Vector3 vec3) => Vector3.Distance(vec3, GroundPoint(ScreenCentre));

    private Vector3 GroundPoint(Vector2 viewportPoint, float height = 0)
    {
        _mainCamera.ViewportToRay(viewportPoint).HitsGround(out Vector3 point, height);
        return point;
    }

    private void GrowBoundsForZoom() =>
        _curBounds = _minBounds.Grown((_mainCamera.Size - _pinch.MinZoom) / (_pinch.MaxZoom - _pinch.MinZoom) * MaxExtand);

    private void AimInsideBounds()
    {
        _targetSize = _mainCamera.Size;
        GrowBoundsForZoom();
        Vector3 target = CameraPosition;
        foreach (Vector2 corner in ScreenCorners)
        {
            target += GetCameraBoundPos(GroundPoint(corner));
        }

        _targetPosition = target with { Y = StartPos.Y };
    }

    private void MoveTowardsTarget()
    {
        _timer += Time.RealDelta * MoveRate;
        float share = Math.Min(_timer, 1);
        if (!IsAtTargetPosition)
        {
            CameraPosition = Vector3.Lerp(CameraPosition, _targetPosition, share) with { Y = StartPos.Y };
            AudioListener.Position = CameraPosition - _audioOffset;
        }

        if (!IsAtTargetSize)
        {
            _pinch.Zoom = float.Lerp(_pinch.Zoom, _targetSize, share);
        }
    }
}
