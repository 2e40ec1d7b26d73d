// What each tool does in one frame of a stroke.
public sealed partial class GamePlayManager
{
    private const string ShaverCutting = "Electric Shaver Cutting";

    /// <summary>The shaver's cutting sound is playing, and its other sounds wait.</summary>
    private bool stopCutSounds;

    /// <summary>A tool's sound repeats for as long as the tool keeps asking for it.</summary>
    private static void PlayWhenIdle(string clipName)
    {
        if (!SoundManager.instance.IsPlaying())
        {
            SoundManager.instance.Play(clipName);
        }
    }

    /// <summary>
    /// Runs in each frame of a held stroke, after FindTouchedHair has refilled touchedHair. A kind
    /// without a case here, such as None, does nothing.
    /// </summary>
    private void ApplyTool()
    {
        switch (currentToggleItemKind)
        {
            case ToggleItemKind.Soap: ApplySoap(); break;
            case ToggleItemKind.ShowerFaucet: ApplyShowerFaucet(); break;
            case ToggleItemKind.Towel: ApplyTowel(); break;
            case ToggleItemKind.HairDrayer: ApplyHairDrayer(); break;
            case ToggleItemKind.Comb: ApplyComb(); break;
            case ToggleItemKind.Scisors: ApplyScisors(); break;
            case ToggleItemKind.HairGrow: ApplyHairGrow(); break;
            case ToggleItemKind.Razor: ApplyRazor(); break;
            case ToggleItemKind.Shaver: ApplyShaver(); break;
            case ToggleItemKind.CurlerSmall: ApplyCurlerSmall(); break;
            case ToggleItemKind.CurlerBig: ApplyCurlerBig(); break;
            case ToggleItemKind.Straitener: ApplyStraitener(); break;
            case ToggleItemKind.HairSpray: ApplyHairSpray(); break;
        }
    }

    private void ApplySoap()
    {
        foreach (Hair hair in touchedHair)
        {
            hair.Soap();
            PlayWhenIdle("Shampooing Loop");
        }
    }

    /// <summary>
    /// The sound and the water go on even where no strand is touched; only the sorting depends on a
    /// touch.
    /// </summary>
    private void ApplyShowerFaucet()
    {
        touchedHair.ForEach(static hair => hair.Shower());
        PlayWhenIdle("Washing Hair Loop");
        HoldAtFinger(showerParticles, ref showerParticlesClone);
        SortIfTouched();
    }

    private void ApplyTowel() => DragTouchedHair("Towelling Loop");

    private void ApplyComb() => DragTouchedHair("Combing");

    private void ApplyHairDrayer()
    {
        // The dryer works on the whole hairstyle and not on touchedHair, so the sorting below is
        // not tied to a touch either.
        Array.ForEach(allHairs, static hair => hair.SetHairDrayer());
        PlayWhenIdle("Dryer Loop 2");
        face.SetTrigger(Face.HairDryTrigger);
        // Recomputed in each frame from the direction of face to finger, plus a fixed 135 degrees,
        // so the stream turns as the finger moves round the head.
        HoldAtFinger(hairDrayerParticles, ref hairDrayerParticlesClone).ShapeAngle = Angles.Of(Finger - faceImage.Owner.Position) + 135;
        _sorter.SortAllHair();
    }

    private void ApplyScisors()
    {
        HoldAtFinger(scisorsParticles, ref scisorsParticlesClone);
        foreach (Hair hair in touchedHair)
        {
            // Read before the cut, because the falling piece is copied from the strand afterwards
            // and needs the old height back. For a strand 200 high, cut with the finger at 120 in
            // its own coordinates, the piece shows the part from 120 to 200.
            float preHeight = hair.Height;
            if (hair.CutHair())
            {
                if (!SoundManager.instance.IsPlaying())
                {
                    SoundManager.instance.PlayEvent("Cut Scissors");
                }

                face.SetTrigger(Face.SurprisedTrigger);
                PlayHairCutParticles(hair, preHeight, hair.Owner.ToLocal(Finger).Y);
            }
        }
    }

    private void ApplyHairGrow() => ChangeTouchedHair(static hair => hair.GrowHair(), "Lengther", Face.HappyTrigger);

    private void ApplyRazor()
    {
        if (ShaveTouchedHair(static hair => hair.RazorShaveHair()))
        {
            PlayWhenIdle("Razor Shave");
        }
    }

    private void ApplyShaver()
    {
        // Shaving comes before the sound check, so strands still come off in frames where the
        // cutting sound holds the others back.
        bool shavedAny = ShaveTouchedHair(static hair => hair.ShaveHair());
        if (stopCutSounds)
        {
            return;
        }

        if (shavedAny)
        {
            // Played directly and not through PlayWhenIdle, so that it need not wait for the
            // shaver's loop to finish. The routine then holds back further shaver sounds for the
            // clip's length.
            SoundManager.instance.Play(ShaverCutting);
            StartRoutine(StopShaveSoundsForTime(SoundManager.instance.GetSoundLength(ShaverCutting)));
        }
        else
        {
            PlayWhenIdle("Electric Shaver Loop");
        }
    }

    private void ApplyCurlerSmall() => ShapeTouchedHair(static hair => hair.SetBiglCurl(), "Big Curl");

    private void ApplyCurlerBig() => ShapeTouchedHair(static hair => hair.SetSmallCurl(), "Small Curl");

    private void ApplyStraitener() => ShapeTouchedHair(static hair => hair.SetStraight(), "Straighten");

    private void DragTouchedHair(string clipName)
    {
        foreach (Hair hair in touchedHair)
        {
            // The drag is the finger's movement since the last frame: from x 100 to 112 it is 12
            // to the right. BeginStroke sets the starting point, so the first frame does not drag
            // from the place of an earlier stroke.
            hair.DragHair(Finger - lastTouchPosition);
            PlayWhenIdle(clipName);
        }

        // Updated after the loop, so that all touched strands get the same movement, and also when
        // none is touched, so that a strand reached later is not pulled by the whole path up to
        // it.
        lastTouchPosition = Finger;
        SortIfTouched();
    }

    private void ShapeTouchedHair(Func<Hair, bool> shape, string clipName)
    {
        // The sparkle needs a strand that really changed; holding the tool on hair that reports no
        // change starts neither particles nor sound.
        if (ChangeTouchedHair(shape, clipName, Face.RelaxingTrigger))
        {
            PlayChangeHairShapeParticles();
        }
    }

    /// <returns>Whether any strand changed.</returns>
    private bool ChangeTouchedHair(Func<Hair, bool> change, string clipName, string expression)
    {
        bool changedAny = false;
        foreach (Hair hair in touchedHair)
        {
            // The compound form calls the change for each strand. A short-circuiting "or" would
            // stop changing strands after the first success.
            changedAny |= change(hair);
        }

        if (changedAny)
        {
            PlayWhenIdle(clipName);
            face.SetTrigger(expression);
        }

        return changedAny;
    }

    /// <returns>Whether any strand or stubble came off.</returns>
    private bool ShaveTouchedHair(Func<Hair, bool> shave)
    {
        bool shavedAny = false;
        foreach (Hair hair in touchedHair)
        {
            float preHeight = hair.Height;
            if (shave(hair))
            {
                shavedAny = true;
                face.SetTrigger(Face.SurprisedTrigger);
                // Stubble can come off a strand whose height is already 0. That counts as shaved
                // and surprises the face, but there is no length to drop. Otherwise the piece runs
                // from 0 to the old height, which is the whole strand.
                if (preHeight > 0)
                {
                    PlayHairCutParticles(hair, preHeight, 0);
                }
            }
        }

        return shavedAny;
    }

    /// <summary>
    /// Spares the sorting in frames where the finger is on no strand.
    /// </summary>
    private void SortIfTouched()
    {
        if (touchedHair.Count > 0)
        {
            _sorter.SortAllHair();
        }
    }

    /// <summary>
    /// Raises the flag for the given number of seconds, during which ApplyShaver returns before it
    /// chooses a sound.
    /// </summary>
    private IEnumerator<Wait> StopShaveSoundsForTime(float time)
    {
        stopCutSounds = true;
        yield return Wait.Seconds(time);
        stopCutSounds = false;
    }
}
