namespace Brimlock.Content;

/// <summary>Finds the named pieces of a model, such as a muzzle or a fan, in a copy of it.</summary>
internal static class ModelParts
{
    extension(GameObject item)
    {
        /// <summary>The first piece of that name below it, which the model is known to have.</summary>
        public GameObject Part(string name) => item.Transform.FindDescendant(name)!.GameObject;

        public IEnumerable<Transform> Parts(string name) =>
            item.GetAllInChildren<Transform>().Where(part => part.Name == name);
    }
}
