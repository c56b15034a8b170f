namespace Parapet.Runtime;

/// <summary>Short ways to make, nest and place rectangles. Each answers what it made or changed, so that calls chain.</summary>
public static class UiBuilding
{
    extension(SceneObject sceneObject)
    {
        public UiRect UiRect => sceneObject.Transform as UiRect
            ?? throw new InvalidOperationException($"{sceneObject.Name} is not part of the interface: it has no UiRect.");
    }

    extension(Component component)
    {
        public UiRect UiRect => component.SceneObject.UiRect;

        /// <summary>Makes an empty child rectangle, centred, of 100 by 100.</summary>
        public UiRect AddRect(string name) => SceneObject.Create(name, component.Transform, new UiRect()).UiRect;

        /// <summary>Makes a child rectangle that carries <paramref name="content"/>.</summary>
        public T AddChild<T>(string name, T content) where T : Component => component.AddRect(name).SceneObject.Add(content);

        /// <summary>Makes a child box that fills this rectangle until it is placed otherwise.</summary>
        public Image AddBox(string name, Color color, float radius = 0) =>
            component.AddChild(name, new Image { Color = color, Radius = radius }).Stretch();

        public Image AddSprite(Sprite sprite, float size) =>
            component.AddChild(sprite.Name, new Image { Sprite = sprite }).Sized(size, size);

        /// <summary>Makes a child label that fills this rectangle until it is placed otherwise.</summary>
        public Label AddLabel(string text, float size, Color? color = null) =>
            component.AddChild("Label", new Label { Text = text, FontSize = size, Color = color ?? Color.White }).Stretch();

        /// <summary>Makes a child that fills this rectangle and scrolls its content, which is as wide as it.</summary>
        public ScrollView AddScrollView(string name)
        {
            var view = component.AddRect(name).Stretch();
            return view.SceneObject.Add(new ScrollView { Content = view.AddRect("Content").Band(Anchor.Top, 0) });
        }
    }

    extension<T>(T part) where T : Component
    {
        /// <summary>Gives it a fixed size. One that was stretched goes back to the middle of its parent.</summary>
        public T Sized(float width, float height)
        {
            var rect = part.UiRect;
            if (rect.AnchorMin != rect.AnchorMax)
                rect.AnchorMin = rect.AnchorMax = Anchor.Center;
            rect.SizeDelta = new Vector2(width, height);
            return part;
        }

        /// <summary>Puts its middle at an offset, right and up, from an <see cref="Anchor"/> point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Dock(anchor, x, y).UiRect.Pivot = Anchor.Center;
            return part;
        }

        /// <summary>Puts its middle at an offset, right and up, from the middle of its parent.</summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>Puts one of its <see cref="Anchor"/> points at an offset from the same point of its parent.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = part.UiRect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            rect.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        /// <summary>Makes it fill its parent, but for the margins.</summary>
        public T Stretch(Insets margins = default)
        {
            var rect = part.UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, Anchor.TopRight);
            rect.OffsetMin = new Vector2(margins.Left, margins.Bottom);
            rect.OffsetMax = -new Vector2(margins.Right, margins.Top);
            return part;
        }

        /// <summary>Makes it span its parent's width at the top, centre or bottom, moved up by <paramref name="y"/>.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float sideMargin = 0)
        {
            var rect = part.Dock(anchor with { X = 0.5f }, 0, y).UiRect;
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            rect.SizeDelta = new Vector2(-2 * sideMargin, height);
            return part;
        }

        /// <summary>Moves other rectangles under this one, where they keep their anchors and offsets.</summary>
        public T Holding(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(part.Transform, keepWorldPose: false);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        /// <summary>Switches its object off.</summary>
        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }

        /// <summary>Gives it a share of the spare length of the row or column it is in.</summary>
        public T Growing(float share = 1)
        {
            part.SceneObject.Add(new LayoutItem { Grow = share });
            return part;
        }
    }
}
