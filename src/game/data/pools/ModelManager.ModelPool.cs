namespace Ranvesh.Game.Data;

public sealed partial class ModelManager
{
    /// <summary>The copies of one template. They are handed out in turn, so one that has just come back rests longest.</summary>
    public sealed class ModelPool
    {
        private const int SmallestGrownSize = 32;

        private readonly Transform modelParent;
        private readonly Transform poolParent;
        private readonly Template source;
        private readonly List<SceneObject> list = [];
        private readonly Dictionary<SceneObject, int> indices = [];
        private readonly HashSet<int> pooled = [];

        /// <summary>The pooled copies in the order they came back, so that the first back is the first out.</summary>
        private readonly Queue<int> waiting = [];

        public ModelPool(Transform modelParent, Transform poolParent, Template source, int poolSize)
        {
            (this.modelParent, this.source) = (modelParent, source);
            // A shelf of its own, or every copy would be looked for among the thousands of all pools.
            this.poolParent = new SceneObject(source.Name, poolParent).Transform;
            GrowTo(poolSize);
        }

        public bool NoMore => pooled.Count == 0;

        public int HandedOut => list.Count - pooled.Count;

        /// <summary>A free copy, still inactive, under a parent that lets it wake.</summary>
        public SceneObject Get()
        {
            GrowIfNeeded();
            var index = waiting.Dequeue();
            pooled.Remove(index);
            // A copy dies with a window that is destroyed while it holds it.
            if (list[index].IsDestroyed)
                list[index] = NewCopy(index);
            list[index].Transform.SetParent(modelParent);
            return list[index];
        }

        public void Return(SceneObject obj)
        {
            obj.SetActive(false);
            if (!indices.TryGetValue(obj, out var index) || list[index] != obj)
            {
                Log.Info($"found gameObject not in pool :{obj.Name}");
                obj.Destroy();
                return;
            }
            if (!obj.IsDestroyed)
                SetChild(obj);
            if (pooled.Add(index))
                waiting.Enqueue(index);
        }

        public void GrowIfNeeded()
        {
            if (NoMore)
                GrowTo(Math.Max(2 * list.Count, SmallestGrownSize));
        }

        private void GrowTo(int size)
        {
            while (list.Count < size)
            {
                pooled.Add(list.Count);
                waiting.Enqueue(list.Count);
                list.Add(NewCopy(list.Count));
            }
        }

        private SceneObject NewCopy(int index)
        {
            var copy = source.Instantiate(poolParent, active: false);
            indices[copy] = index;
            (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale) = (
                SavePoint,
                0,
                Vector3.One
            );
            return copy;
        }

        private void SetChild(SceneObject copy)
        {
            copy.Transform.SetParent(poolParent);
            copy.Transform.LocalPosition = SavePoint;
        }
    }
}
