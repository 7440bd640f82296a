namespace HauntedPark.Content.Screens;

/// <summary>Names, wires, sizes, places and dresses an element. Each word gives the element back, so that they chain.</summary>
public static class Styling
{
    extension(UIRect element)
    {
        public UIRect Named(string name) => element.Do(() => element.Object.Name = name);

        public UIRect Hidden() => element.Do(() => element.SetActive(false));

        /// <summary>Adds children, in front of those that it has.</summary>
        public UIRect With(params UIRect[] children) =>
            element.Do(() => Array.ForEach(children, child => child.Object.SetParent(element.Object)));

        public UIRect Add(Component component) => element.Do(() => element.Object.Add(component));

        /// <summary>Hands one of its components to a field.</summary>
        public UIRect Into<T>(out T component)
            where T : Component
        {
            component = element.Object.Require<T>();
            return element;
        }

        /// <summary>Hands its scene object to a field.</summary>
        public UIRect Into(out SceneObject target)
        {
            target = element.Object;
            return element;
        }

        /// <summary>Works on one of its components, for what has no word of its own.</summary>
        public UIRect Set<T>(Action<T> change)
            where T : Component => element.Do(() => change(element.Object.Require<T>()));

        public UIRect Sized(float width, float height) => element.Wide(width).Tall(height);

        public UIRect Wide(float width) => element.Do(() => element.FixedWidth = width);

        public UIRect Tall(float height) => element.Do(() => element.FixedHeight = height);

        public UIRect AtLeast(float width, float height = 0) => element.Do(() => element.MinSize = new Vector2(width, height));

        public UIRect AtMost(float width, float height = float.PositiveInfinity) =>
            element.Do(() => element.MaxSize = new Vector2(width, height));

        /// <summary>Lets it share the room that its row or column has left.</summary>
        public UIRect Flex(float weight = 1) => element.Do(() => element.Flex = weight);

        /// <summary>Keeps it as small as its content in a column, or with false lets a button take the column's width.</summary>
        public UIRect Hug(bool hugs = true) => element.Do(() => element.Hugs = hugs);

        /// <summary>
        /// Takes it out of any layout, and puts its own <paramref name="anchor"/> point on its parent's, plus an offset (y up).
        /// </summary>
        public UIRect At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.IgnoresLayout = true;
            element.SetAnchor(anchor);
            element.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Sets the point that its position names, and about which it turns and scales.</summary>
        public UIRect Pivoted(Vector2 pivot) => element.Do(() => element.Pivot = pivot);

        /// <summary>Takes it out of any layout, and stretches it over its parent.</summary>
        public UIRect Fill(float inset = 0) => element.Fill(new Insets(inset, inset));

        public UIRect Fill(Insets insets)
        {
            element.At(Anchor.Center, (insets.Left - insets.Right) / 2, (insets.Bottom - insets.Top) / 2);
            (element.AnchorMin, element.AnchorMax, element.Inset) = (Anchor.BottomLeft, Anchor.TopRight, insets.Total);
            return element;
        }

        public UIRect Pad(float all) => element.Pad(all, all);

        public UIRect Pad(float sides, float ends) => element.Pad(new Insets(sides, ends));

        public UIRect Pad(Insets insets) => element.Set<GroupLayout>(layout => layout.Padding = insets);

        public UIRect Gap(float gap) => element.Set<GroupLayout>(layout => layout.Gap = gap);

        /// <summary>Aligns a label's text, or the children of a row, a column or a grid.</summary>
        public UIRect Align(Vector2 anchor)
        {
            element.Object.Get<TextLabel>()?.Alignment = anchor;
            element.Object.Get<GroupLayout>()?.Alignment = anchor;
            return element;
        }

        public UIRect Left() => element.Align(Anchor.Left);

        public UIRect Right() => element.Align(Anchor.Right);

        /// <summary>Makes a row's children as tall as the row.</summary>
        public UIRect Level() => element.Set<RowLayout>(row => row.StretchesChildren = true);

        /// <summary>Puts a rounded ground behind it, which stops the pointer. Code may change the image's colour.</summary>
        public UIRect On(Color color, float radius = Skin.Radius) => element.On(Kit.Shape(Color.White, radius)).Tint(color);

        public UIRect On(Sprite? ground)
        {
            ImageBox image = element.Object.GetOrAdd<ImageBox>();
            (image.Sprite, image.Color) = (ground, Color.White);
            return element.Solid();
        }

        public UIRect Tint(Color color) => element.Set<Graphic>(graphic => graphic.Color = color);

        public UIRect Wrapping() => element.Set<TextLabel>(label => label.Wraps = true);

        public UIRect Outlined(float width = 2.5f, Color? color = null) =>
            element.Set<TextLabel>(label => (label.OutlineWidth, label.OutlineColor) = (width, color ?? Skin.Ink));

        public UIRect Turned(float degrees) => element.Do(() => element.Object.LocalEulerAngles = new Vector3(0, 0, degrees));

        public UIRect Clipped() => element.Do(() => element.ClipsChildren = true);

        /// <summary>Makes it stop the pointer.</summary>
        public UIRect Solid() => element.Do(() => element.CatchesPointer = true);

        /// <summary>Lets the pointer through it and all on it.</summary>
        public UIRect PassThrough() => element.Do(() => element.IsPassThrough = true);

        /// <summary>Says that it is meant to stick out of its panel or the window.</summary>
        public UIRect Floating() => element.Do(() => element.Floats = true);

        /// <summary>Makes anything a button.</summary>
        public UIRect Pressable(Action? action = null, bool feedback = true) =>
            element.Add(new PushButton { Clicked = action, ShowsFeedback = feedback });

        /// <summary>Makes a row or a column a button with a raised face, and lifts its content off the lip.</summary>
        public UIRect Raised(Look look, Action? action = null)
        {
            element.Object.Get<GroupLayout>()?.Padding += new Insets(0, 0, 0, Skin.Lip);
            return element.Named("Button").On(Kit.Face(look)).Hug().Pressable(action);
        }

        private UIRect Do(Action change)
        {
            change();
            return element;
        }
    }
}
