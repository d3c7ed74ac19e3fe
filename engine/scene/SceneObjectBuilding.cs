namespace Roundlings.Engine;

/// <summary>Chainable steps, so that a builder function reads as the tree it makes.</summary>
public static class SceneObjectBuilding
{
    extension<TObject>(TObject self) where TObject : SceneObject
    {
        public TObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public TObject With<T>(T component, out T added) where T : Component
        {
            added = self.Add(component);
            return self;
        }

        public TObject Containing(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self);
            return self;
        }

        public TObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Names the object in the middle of a tree, for a component further on to refer to.</summary>
        public TObject As(out TObject named) => named = self;
    }
}
