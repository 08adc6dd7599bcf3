namespace Kerbside.Engine;

/// <summary>Fluent placing of anything that sits on a <see cref="Engine.RectObject"/>.</summary>
public static class Placement
{
    extension(ISceneNode node)
    {
        public RectObject RectObject => (RectObject)node.SceneObject;
    }

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Puts the pivot, by default the middle, at an offset from the middle of the parent.</summary>
        public T At(float x, float y) => node.At(Anchor.Centre, x, y);

        /// <summary>Puts the pivot, by default the middle, at an offset from a point of the parent. Up is positive.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.RectObject;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (anchor, anchor, rect.Size, new(x, y));
            return node;
        }

        /// <summary>Lays the rectangle's own edge or corner against the parent's, then moves it by the offset.</summary>
        public T Against(Vector2 anchor, float x = 0, float y = 0)
        {
            node.RectObject.Pivot = anchor;
            return node.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            node.RectObject.Size = new(width, height);
            return node;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            var rect = node.RectObject;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SizeDelta = new(-left - right, -top - bottom);
            rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
            return node;
        }

        public T Inset(float margin) => node.Stretch(margin, margin, margin, margin);

        /// <summary>Fills the parent, which fills the screen, and the rest of the window beyond it.</summary>
        public T ReachingWindow()
        {
            node.Stretch().RectObject.ReachesWindow = true;
            return node;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees)
        {
            node.SceneObject.LocalEulerAngles = new(0, 0, degrees);
            return node;
        }

        public T Scaled(float scale)
        {
            node.SceneObject.LocalScale = new(scale);
            return node;
        }

        public T Named(string name)
        {
            node.SceneObject.Name = name;
            return node;
        }

        /// <summary>Starts it inactive.</summary>
        public T Hidden()
        {
            node.SceneObject.SetActive(false);
            return node;
        }
    }
}
