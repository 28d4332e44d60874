/*
 * Gives GameObject steps that take effect at once and return an object, so that a tree can be
 * written as one expression. Child alone moves the chain on to another object, so keep the parent
 * in a variable to give it a second child. Order matters for OnLayer, which reaches only children
 * already there, while a later child copies its parent's layer.
 */
namespace Brimlock.Engine;

/// <summary>Chainable steps for describing an object tree.</summary>
public static class ObjectBuilding
{
    extension(GameObject item)
    {
        /// <summary>Adds an empty child and returns the child.</summary>
        public GameObject Child(string name) => new(name, item.Transform);

        public GameObject At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        public GameObject At(Vector3 localPosition)
        {
            item.Transform.LocalPosition = localPosition;
            return item;
        }

        public GameObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            // Sets all three angles, so an omitted one becomes 0: Turned(yaw: 90) after
            // Turned(pitch: 30) leaves no pitch.
            item.Transform.LocalEuler = new Vector3(pitch, yaw, roll);
            return item;
        }

        public GameObject Scaled(float factor) => item.Scaled(new Vector3(factor));

        public GameObject Scaled(Vector3 localScale)
        {
            item.Transform.LocalScale = localScale;
            return item;
        }

        public GameObject Tagged(string tag)
        {
            item.Tag = tag;
            return item;
        }

        /// <summary>Moves the object and everything now below it to a layer.</summary>
        public GameObject OnLayer(int layer)
        {
            item.Layer = layer;
            foreach (Transform child in item.Transform.Children) child.GameObject.OnLayer(layer);
            return item;
        }

        public GameObject With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components) item.Add(component);
            return item;
        }

        // Turns off only this object's own switch; its children keep theirs.
        public GameObject Inactive()
        {
            item.SetActive(false);
            return item;
        }
    }
}
