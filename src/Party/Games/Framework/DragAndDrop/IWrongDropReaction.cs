namespace Party.Games.Framework;

/// <summary>A game controller that wants its say while a wrong item lies on a target, before the item flies home.</summary>
public interface IWrongDropReaction
{
    Task ActivateWrongAction(SceneNode item, SceneNode target);
}
