/*
 * Runs the view that follows one character, either locked behind it or turned freely by a finger.
 * FirstCameraTo attaches the role camera to the character, swaps the screens, turns tapping off
 * and listens for fingers; EndFirstCamera undoes this. While locked, the camera moves simply as a
 * child of the character. While unlocked, its world pose is kept as an offset and a rotation,
 * which finger moves turn and the late update of the other half of the class applies again while
 * the role camera is active.
 */
namespace QZ.Manager;

public sealed partial class SceneSingleton_Camera
{
    private const float FirstCameraPitch = 37;

    private static readonly Vector3 BehindRole = new(0, 7, -5);

    /// <summary>The camera that looks over a character's shoulder; inactive until then.</summary>
    public Camera RoleCamera = null!;

    /// <summary>How fast a finger turns the unlocked first-person view.</summary>
    public float firstCameraSens = 2;

    /// <summary>What lets the player tap the park; off during the first-person view.</summary>
    public List<Selector> _selectables = [];

    private Role? _firstRole;
    private bool _isLockFirstCamera;
    /// <summary>
    /// Runs from the character to the camera in world space, so the character's own turning does
    /// not swing the unlocked view.
    /// </summary>
    private Vector3 _cameraPosOffset;
    private Quaternion _cameraQuaternion;

    public bool IsFirstCamera => _firstRole is not null;

    /// <summary>The first-person camera turns with its character; otherwise a finger turns it.</summary>
    public bool IsLockFirstCamera => _isLockFirstCamera;

    private static bool IsFirstCameraUIShown => UIManager.GetInstance().InShow(UIConst.View_FirstCameraUI);

    /// <summary>Starts the first-person view, or moves it to another character.</summary>
    public void FirstCameraTo(Role role)
    {
        _firstRole = role;
        // The parent must be set before the camera is placed, because the place behind the
        // character is local to it. The pose is recorded last, from the result.
        RoleCamera.Object.SetParent(role.Object);
        PlaceBehindRole();
        RecordFirstCameraPose();
        // With the screen already up, this is only a change of character. Returning here keeps the
        // lock as it was and avoids a second finger subscription, which would turn the view twice
        // for each move.
        if (IsFirstCameraUIShown)
        {
            return;
        }

        _isLockFirstCamera = true;
        RoleCamera.Object.SetActive(true);
        var screens = UIManager.GetInstance();
        screens.HideUI(UIConst.View_Top);
        screens.HideUI(UIConst.View_Main);
        screens.HideUI(UIConst.View_ObjUICtrlPanel);
        screens.ShowUI(UIConst.View_FirstCameraUI, role);
        _selectables.ForEach(selector => selector.Enabled = false);
        SetAudioListener(isMain: false);
        Touches.FingerUpdate += OnFingerUpdate;
    }

    public void SetLockFirstCamera()
    {
        _isLockFirstCamera = !_isLockFirstCamera;
        if (_isLockFirstCamera)
        {
            PlaceBehindRole();
        }

        // Recorded when unlocking too, so the free view starts from the pose the camera has at
        // that moment and does not jump.
        RecordFirstCameraPose();
    }

    /// <summary>Leaves the first-person view if it follows this character.</summary>
    public void EndFirstCamera(Role role)
    {
        if (role == _firstRole)
        {
            EndFirstCamera();
        }
    }

    public void EndFirstCamera()
    {
        if (_firstRole is null)
        {
            return;
        }

        // Cleared before the screens change, so IsFirstCamera is already false while they do, and
        // a nested call returns at the check above.
        _firstRole = null;
        RoleCamera.Object.SetParent(Object);
        if (!IsFirstCameraUIShown)
        {
            return;
        }

        RoleCamera.Object.SetActive(false);
        var screens = UIManager.GetInstance();
        screens.HideUI(UIConst.View_FirstCameraUI);
        screens.ShowUI(UIConst.View_ObjUICtrlPanel);
        screens.ShowUI(UIConst.View_Main);
        screens.ShowUI(UIConst.View_Top);
        _selectables.ForEach(selector => selector.Enabled = true);
        SetAudioListener(isMain: true);
        Touches.FingerUpdate -= OnFingerUpdate;
    }

    /// <summary>Turns the unlocked view about its character.</summary>
    public void OnFingerUpdate(Finger finger)
    {
        if (!_isLockFirstCamera)
        {
            // The turn is a yaw only: a move of 10 in a frame of 0.02 seconds at the default 2
            // gives 0.4 degrees.
            Quaternion turn = Rotations.Euler(0, finger.Delta.X * Time.Delta * firstCameraSens, 0);
            // The offset and the rotation take the same turn, which keeps the character at the
            // same spot in the view.
            _cameraPosOffset = Vector3.Transform(_cameraPosOffset, turn);
            // With the turn on the left it applies about the world's vertical axis, so the
            // downward pitch stays. Normalising stops rounding errors from building up over many
            // moves.
            _cameraQuaternion = Quaternion.Normalize(turn * _cameraQuaternion);
            PlaceFreeFirstCamera();
        }
    }

    private void PlaceBehindRole()
    {
        RoleCamera.Object.LocalPosition = BehindRole;
        RoleCamera.Object.LocalRotation = Rotations.Euler(FirstCameraPitch, 0, 0);
    }

    private void RecordFirstCameraPose()
    {
        // The lock can be switched while no character is followed, and then there is no position
        // to measure from.
        if (_firstRole is not null)
        {
            _cameraQuaternion = RoleCamera.Object.Rotation;
            _cameraPosOffset = RoleCamera.Object.Position - _firstRole.Object.Position;
        }
    }

    private void PlaceFreeFirstCamera()
    {
        if (!_isLockFirstCamera && _firstRole is not null)
        {
            RoleCamera.Object.Position = _firstRole.Object.Position + _cameraPosOffset;
            RoleCamera.Object.Rotation = _cameraQuaternion;
        }
    }
}
