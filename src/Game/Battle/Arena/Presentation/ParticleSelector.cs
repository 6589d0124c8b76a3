/*
 * Lists a button for each effect in a scrolling view; a press switches the whole list off, then
 * the chosen effect on.
 */
using Vornex.Engine.ImmediateGui;
using Vornex.Engine.Objects;
using Vornex.Engine.Particles;

namespace Vornex.Battle.Arena.Presentation;

/// <summary>A developer's list of effects to try: pressing one's name shows it alone and from its start.</summary>
public sealed class ParticleSelector : Component
{
    public SceneObject[] splineParticleSystems = [];

    float _scroll;

    protected override void OnGui()
    {
        using var view = GuiLayout.ScrollView(ref _scroll);
        foreach (var effect in splineParticleSystems)
        {
            if (GuiLayout.Button(effect.Name))
                Select(effect);
        }
    }

    void Select(SceneObject chosen)
    {
        // The chosen effect is switched off too, so that pressing the one already shown enables it
        // afresh.
        foreach (var effect in splineParticleSystems)
        {
            effect.SetActive(false);
            var particles = effect.GetComponent<ParticleSystem>();
            // An effect without a particle system on its own object is only switched off.
            if (particles != null)
                particles.Clear();
        }

        chosen.SetActive(true);
    }
}
