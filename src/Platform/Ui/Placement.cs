namespace Brimvault.Platform.Ui;

/// <summary>How a scene places its objects. An object fills its parent, or its cell of a layout, until told otherwise.</summary>
public static class Placement
{
    extension(SceneObject self)
    {
        public SceneObject Width(float width) => self.Across(self.Horizontal with { Length = width });

        public SceneObject Height(float height) => self.Up(self.Vertical with { Length = height });

        public SceneObject Sized(float width, float height) => self.Width(width).Height(height);

        public SceneObject Sized(float side) => self.Sized(side, side);

        /// <summary>Hangs it from the top. Without a height it keeps the one it has, or else fits its content.</summary>
        public SceneObject Top(float margin, float? height = null) =>
            self.Up(Pin(self.Vertical, 1, height) with { MarginMax = margin });

        public SceneObject Bottom(float margin, float? height = null) =>
            self.Up(Pin(self.Vertical, 0, height) with { MarginMin = margin });

        public SceneObject Left(float margin, float? width = null) =>
            self.Across(Pin(self.Horizontal, 0, width) with { MarginMin = margin });

        public SceneObject Right(float margin, float? width = null) =>
            self.Across(Pin(self.Horizontal, 1, width) with { MarginMax = margin });

        public SceneObject FitWidth() => self.Across(self.Horizontal with { Fits = true, Length = null });

        public SceneObject FitHeight() => self.Up(self.Vertical with { Fits = true, Length = null });

        public SceneObject InsetX(float left, float? right = null) =>
            self.Across(self.Horizontal with { MarginMin = left, MarginMax = right ?? left });

        public SceneObject InsetY(float top, float? bottom = null) =>
            self.Up(self.Vertical with { MarginMin = bottom ?? top, MarginMax = top });

        public SceneObject Inset(float all) => self.InsetX(all).InsetY(all);

        public SceneObject AnchorX(float left, float right) =>
            self.Across(self.Horizontal with { AnchorMin = left, AnchorMax = right });

        public SceneObject AnchorY(float bottom, float top) =>
            self.Up(self.Vertical with { AnchorMin = bottom, AnchorMax = top });

        /// <summary>Shifts it from its resting place, with Y up.</summary>
        // Animations call these three on every frame, so they capture nothing.
        public SceneObject At(float x, float y) => self.Set(new Vector2(x, y), static (node, to) => node.Position = to);

        public SceneObject Scaled(float scale) => self.Set(new Vector2(scale), static (node, to) => node.Scale = to);

        public SceneObject Turned(float degrees) => self.Set(degrees, static (node, to) => node.Rotation = to);

        public SceneObject Pivoted(float x, float y) => self.Set(node => node.Pivot = new Vector2(x, y));

        public SceneObject Flexible(float share = 1) => self.Set(node => node.Flex = share);

        /// <summary>Lets it reach the sides of a wide window.</summary>
        public SceneObject Bleed() => self.Set(node => node.Bleeds = true);

        public SceneObject Hidden() => self.Set(node => node.Active = false);

        public SceneObject Named(string name) => self.Set(node => node.Name = name);

        public SceneObject OnLayer(Layer layer) => self.Set(node => node.Layer = layer);

        /// <summary>Captures the object in the middle of a tree.</summary>
        public SceneObject As(out SceneObject captured) => captured = self;

        /// <summary>Captures the first component of a type on the object or under it.</summary>
        public SceneObject Capture<T>(out T component)
        {
            component = self.FindAll<T>().First();
            return self;
        }

        // A progress bar anchors itself anew every frame, so these capture nothing either.
        private SceneObject Across(Extent extent) => self.Set(extent, static (node, to) => node.Horizontal = to);

        private SceneObject Up(Extent extent) => self.Set(extent, static (node, to) => node.Vertical = to);

        private SceneObject Set(Action<SceneObject> change) => self.Set(change, static (node, change) => change(node));

        private SceneObject Set<T>(T value, Action<SceneObject, T> change)
        {
            change(self, value);
            return self;
        }
    }

    private static Extent Pin(Extent extent, float align, float? length) =>
        extent with { Align = align, Length = length ?? extent.Length, Fits = (length ?? extent.Length) is null };
}
