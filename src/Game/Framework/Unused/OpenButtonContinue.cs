namespace Brimvault.Framework.Unused;

/// <summary>Pops the continue button in after a second, and keeps the lights off for as long as it is enabled.</summary>
internal sealed class OpenButtonContinue(SceneObject objectContinue, params SceneObject[] lights) : Component
{
    private const float DelaySeconds = 1;
    private const float PopSeconds = 0.4f;
    private const int UnlitLight = 3;

    protected override void Start() => After(DelaySeconds, () =>
    {
        objectContinue.Scaled(0).Active = true;
        objectContinue.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    });

    protected override void OnEnable() => Array.ForEach(lights, static light => light.Active = false);

    protected override void OnDisable()
    {
        for (var i = 0; i < lights.Length; i++)
            lights[i].Active = i != UnlitLight;
    }
}
