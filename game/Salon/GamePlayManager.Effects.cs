public sealed partial class GamePlayManager
{
    private const float FallTime = 0.75f, CutPieceLifetime = 1;

    private Template sprayParticles = null!, showerParticles = null!, scisorsParticles = null!, hairDrayerParticles = null!, changeHairShapeParticles = null!;

    /// <summary>The effects of the stroke in progress.</summary>
    private ParticleEmitter? sprayParticlesClone, showerParticlesClone, scisorsParticlesClone, hairDrayerParticlesClone, changeHairShapeParticlesClone;

    /// <summary>
    /// Clears the field at once but destroys the effect only after the linger time, so the next
    /// stroke gets a new emitter while the old particles may still be on screen. A null field, left
    /// by a tool that was not used, is passed over.
    /// </summary>
    private static void End(ref ParticleEmitter? clone, float lingerTime, bool stopsEmitting = true)
    {
        if (stopsEmitting)
        {
            clone?.Stop();
        }

        clone?.Owner.Destroy(lingerTime);
        clone = null;
    }

    /// <summary>
    /// The first call of a stroke instantiates the effect and later calls only move it. The field
    /// passed in must be one that EndEffects clears, or the emitter would outlast the stroke.
    /// </summary>
    private ParticleEmitter HoldAtFinger(Template effect, ref ParticleEmitter? clone)
    {
        clone ??= JustAboveCharacter(effect.Instantiate(screen)).Get<ParticleEmitter>();
        clone.Owner.Position = Finger;
        return clone;
    }

    private SceneObject JustAboveCharacter(SceneObject thing)
    {
        thing.SiblingIndex = character.SiblingIndex + 1;
        return thing;
    }

    private void PlayChangeHairShapeParticles() => HoldAtFinger(changeHairShapeParticles, ref changeHairShapeParticlesClone);

    private void EndEffects()
    {
        End(ref changeHairShapeParticlesClone, 1.5f);
        End(ref sprayParticlesClone, 0.25f);
        End(ref showerParticlesClone, 1);
        End(ref scisorsParticlesClone, 0.25f, stopsEmitting: false);
        End(ref hairDrayerParticlesClone, 1);
    }

    /// <summary>Drops the part of a strand above <paramref name="height"/> from the finger, tumbling and fading.</summary>
    private void PlayHairCutParticles(Hair hair, float preHeight, float height)
    {
        Hair copy = hair.CopyUnder(screen);
        SceneObject piece = JustAboveCharacter(copy.Owner);
        piece.Scale = Character.Scale;
        piece.Height = preHeight;
        // The order counts here: the pivot goes to the middle of the filled part, so the fill is
        // set first, and the position, set last, brings that middle to the finger.
        copy.SetFillAmount(preHeight, height);
        copy.SetPivotInFillCenter();
        piece.Position = Finger;

        float turns = Chance.Between(-0.5f, 0.5f);
        // Keeps the spin to at least a quarter turn either way. A draw of -0.2 becomes -0.45
        // turns, or -162 degrees, and 0.2 becomes 0.7 turns, or 252 degrees.
        Tween.RotateBy(piece, (turns < 0 ? turns - 0.25f : turns + 0.5f) * 360, FallTime, Ease.Linear);
        Tween.MoveBy(piece, new Vector2(Chance.Between(-200, 200), Chance.Between(-700, -500)), FallTime, Ease.InBack);
        copy.FadeOut(FallTime, 0);
        piece.Destroy(CutPieceLifetime);
    }
}
