using Canterbrook.Platform.Animation;
using Canterbrook.Platform.Physics;

namespace Canterbrook.Game.World.Quests;

/// <summary>Rearranges the scene once, when Francis or James walks in, and then puts itself away.</summary>
public sealed class RegionDup : Component
{
    public SceneObject[] enableObj = [];
    public SceneObject[] disableObj = [];
    public AnimationController? animator;

    protected override void OnTriggerEnter(Touch touch)
    {
        if (touch.Object.Tag is not ("Francis" or "James"))
            return;

        foreach (SceneObject item in enableObj)
            item.Show();

        foreach (SceneObject item in disableObj)
            item.Hide();

        if (animator is not null)
            QuestManager.instance?.CharacterIdle(animator);

        Owner.Hide();
    }
}
