namespace HauntedPark.Engine.UI;

/// <summary>
/// The rectangle of a UI element, in canvas units with y up; its pivot is the object's position. A parent's
/// <see cref="GroupLayout"/> places it, or else its anchors do. An axis with no fixed size fits its content.
/// </summary>
public sealed partial class UIRect : UIComponent
{
    public Vector2 AnchorMin { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    /// <summary>On an axis where this differs from <see cref="AnchorMin"/>, the rectangle stretches between the two.</summary>
    public Vector2 AnchorMax { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => SetForLayout(ref field, value); } = Anchor.Center;

    /// <summary>By how much a stretched axis is shorter than the span of its anchors.</summary>
    public Vector2 Inset { get; set => SetForLayout(ref field, value); }

    public float? FixedWidth { get; set => SetForLayout(ref field, value); }

    public float? FixedHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The least size of an axis that fits its content.</summary>
    public Vector2 MinSize { get; set => SetForLayout(ref field, value); }

    /// <summary>The greatest size of an axis that fits its content or stretches.</summary>
    public Vector2 MaxSize { get; set => SetForLayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Above 0, its weight in sharing the room that a row or a column has left.</summary>
    public float Flex { get; set => SetForLayout(ref field, value); }

    /// <summary>Keeps it at the size of its content where a row or a column would stretch it.</summary>
    public bool Hugs { get; set => SetForLayout(ref field, value); }

    /// <summary>Places it by its anchors even where the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => SetForLayout(ref field, value); }

    /// <summary>The opacity of this element and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Makes it a mask: what its children have outside it is neither drawn nor pressed.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether a pointer over this rectangle is over the UI.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer pass through this element and all below it.</summary>
    public bool IsPassThrough { get; set; }

    /// <summary>Marks a branch that is meant to leave its panel or the window, which <see cref="UIAudit"/> then allows.</summary>
    public bool Floats { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - _anchorPoint;
        set => Object.LocalPosition = new Vector3(_anchorPoint + value, 0);
    }

    /// <summary>The size as laid out. Setting it fixes both axes.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return _size;
        }

        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector3 WorldCenter => Object.ToWorld(new Vector3(Area.Center, 0));

    /// <summary>The upright bounds in screen pixels, from the bottom left.</summary>
    public Rect ScreenRect => Area.Transform(ToScreen);

    internal UIRect? Parent => Object.Parent?.Get<UIRect>();

    internal Matrix3x2 ToScreen => Flatten(Object.WorldMatrix) * MasterCanvas.WorldToScreen;

    internal Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Object.LocalScale.AsVector2())
        * Flatten(Matrix4x4.CreateFromQuaternion(Object.LocalRotation))
        * Matrix3x2.CreateTranslation(Object.LocalPosition.AsVector2());

    /// <summary>A new, empty element.</summary>
    public static UIRect Create(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add<UIRect>();

    /// <summary>A screen position in the object's own space; its pivot while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Settle();
        return Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
    }

    /// <summary>Puts both anchors and the pivot on one of the points of <see cref="Anchor"/>.</summary>
    public void SetAnchor(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
