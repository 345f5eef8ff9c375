namespace Brimvault.Framework.Unused;

/// <summary>Sets off the gold bar's animation.</summary>
internal sealed class ControlBarAnim(Animator anim) : Component
{
    public void EnableBar() => anim.SetTrigger("AnimGold");
}
