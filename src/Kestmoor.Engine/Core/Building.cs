namespace Kestmoor.Engine;

/// <summary>Chained calls with which templates and scenes put objects together. Each returns the object that it was given.</summary>
public static class Building
{
    extension(GameObject item)
    {
        public GameObject Named(string name)
        {
            item.Name = name;
            return item;
        }

        public GameObject Tagged(string tag)
        {
            item.Tag = tag;
            return item;
        }

        public GameObject OnLayer(int layer)
        {
            item.Layer = layer;
            return item;
        }

        public GameObject Hidden()
        {
            item.Active = false;
            return item;
        }

        /// <summary>Sets the offset from the anchor, which is the parent's centre unless it was changed.</summary>
        public GameObject At(float x, float y, float depth = 0)
        {
            item.LocalPosition = item.LocalPosition with { Z = depth };
            item.AnchoredPosition = new(x, y);
            return item;
        }

        /// <summary>Lays one of the object's corners or edges (an <see cref="Anchor"/>) on the same one of its parent, then shifts it.</summary>
        public GameObject Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            item.Pivot = anchor;
            return item.Pinned(anchor, x, y);
        }

        /// <summary>Centres the object on a corner or an edge of its parent, then shifts it.</summary>
        public GameObject Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            item.AnchorMin = item.AnchorMax = anchor;
            item.AnchoredPosition = new(x, y);
            return item;
        }

        /// <summary>Gives a fixed size, ending any stretch.</summary>
        public GameObject Sized(float width, float height)
        {
            item.AnchorMin = item.AnchorMax = (item.AnchorMin + item.AnchorMax) / 2;
            item.SizeDelta = new(width, height);
            return item;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public GameObject Stretched(float margin = 0) => item.Stretched(margin, margin, margin, margin);

        public GameObject Stretched(float left, float top, float right, float bottom)
        {
            (item.AnchorMin, item.AnchorMax, item.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            item.SizeDelta = new(-left - right, -top - bottom);
            item.AnchoredPosition = new((left - right) / 2, (bottom - top) / 2);
            return item;
        }

        /// <summary>Leaves the object out of its parent's row, column or grid.</summary>
        public GameObject Loose()
        {
            item.IgnoresLayout = true;
            return item;
        }

        /// <summary>Lets the object lie over its neighbours: see <see cref="GameObject.Covers"/>.</summary>
        public GameObject Covering()
        {
            item.Covers = true;
            return item;
        }

        public GameObject Scaled(float scale) => item.Scaled(scale, scale);

        public GameObject Scaled(float x, float y)
        {
            item.Scale = new(x, y);
            return item;
        }

        public GameObject Rolled(float degrees)
        {
            item.Roll = degrees;
            return item;
        }

        public GameObject Mirrored()
        {
            item.Yaw = 180;
            return item;
        }

        public GameObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) item.Add(component);
            return item;
        }

        public GameObject With<T>(T component, out T added) where T : Component
        {
            added = item.Add(component);
            return item;
        }

        public GameObject Holding(params IEnumerable<GameObject> children)
        {
            foreach (var child in children) child.SetParent(item);
            return item;
        }

        /// <summary>Hands the object to a field without breaking the chain.</summary>
        public GameObject Out(out GameObject target) => target = item;

        /// <summary>Hands the first component of a kind, on the object or below it, to a field.</summary>
        public GameObject Out<T>(out T component) where T : Component
        {
            component = item.FindInChildren<T>(includeHidden: true) ?? item.Get<T>();
            return item;
        }
    }
}
