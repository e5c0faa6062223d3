namespace Zekt.Games.OutroCredits;

public abstract partial class OutroFlight
{
    /// <summary>A flight ends once the camera has passed this depth.</summary>
    const float FlightEndZ = 9f;

    internal void initIntroductionBox()
    {
        if (replaysTitle)
        {
            zoomingTime = 0;
            currentStep = 0;
            startingGame = true;
        }
        currentZoomForIntroBox = 0;
        title.SetActive(true);
        SetCameraZ(globalZoom);
        stepBetweenZoom = (normalZoom - globalZoom) / dimingTime;
    }

    /// <summary>The next line on both text meshes, the second one tinted at random.</summary>
    internal void setupNextText()
    {
        if (currentText >= allLinesOfText.Count)
        {
            currentText = 0;
            initIntroductionBox();
        }
        string line = shownLine(allLinesOfText[currentText++]);
        textOutro1.text = line;
        textOutro2.text = line;
        // A long line slows its flight so that it can be read before the next one comes.
        stepBetweenZoom = Math.Min((normalZoom - globalZoom) / dimingTime, (FlightEndZ - globalZoom) / readingFrames(line));
        float r1 = Random.value, r2 = Random.value, r3 = Random.value;
        textOutro2.color = new Color(0.75f + 0.25f * r1, 0.25f + r2 / 1.5f, 0.25f + r3 / 1.5f, 1f);
    }

    /// <summary>Frames a line needs to be read: a second and a half to look, then fifteen letters a second.</summary>
    internal static int readingFrames(string line) => 90 + 4 * line.Length;

    /// <summary>Scatters the characters uniformly through a ball around the origin.</summary>
    internal void setupObjectsInSphere()
    {
        float radius = Mathf.Min((maxImageY - minImageY - 0.2f) / 2f, (maxImageX - minImageX - 0.2f) / 2f);
        foreach (Transform child in characters.transform)
        {
            float u = Random.value, v = Random.value, w = Random.value;
            float theta = MathF.Acos(2f * v - 1f), phi = 2f * 3.1415927f * u, d = MathF.Pow(w, 1f / 3f);
            child.position = new Vector3(
                radius * d * MathF.Sin(theta) * MathF.Cos(phi),
                radius * d * MathF.Sin(theta) * MathF.Sin(phi),
                radius * d * MathF.Cos(theta));
            SetAlpha(child.gameObject, 1f);
        }
    }

    /// <summary>Sets the alpha of the object's sprite or text, keeping its colour; objects without either are left alone.</summary>
    static void SetAlpha(GameObject go, float alpha)
    {
        var sprite = go.GetComponent<SpriteRenderer>();
        if (sprite != null) { var c = sprite.color; c.a = alpha; sprite.color = c; }
        var text = go.GetComponent<TextMesh>();
        if (text != null) { var c = text.color; c.a = alpha; text.color = c; }
    }

    /// <summary>The title fades in, then fades out while the first flight begins.</summary>
    internal void showIntroductionBox(bool isIntro)
    {
        if (currentStep == 0)
        {
            if (zoomingTime > totalZoomingTime) { zoomingTime = 0; currentStep = 2; return; }
            FadeTitle((float)zoomingTime / totalZoomingTime);
            zoomingTime++;
        }
        else if (currentStep == 2)
        {
            if (zoomingTime > dimingTime) { currentStep = 3; return; }
            FadeTitle((float)(dimingTime - zoomingTime) / dimingTime);
            currentZoomForIntroBox += stepBetweenZoom;
            SetCameraZ(globalZoom + currentZoomForIntroBox);
            zoomingTime++;
        }
        else
        {
            startingGame = false;
            title.SetActive(false);
        }
    }

    void FadeTitle(float alpha)
    {
        foreach (Transform child in title.transform)
            SetAlpha(child.gameObject, alpha);
    }

    protected void SetCameraZ(float z)
    {
        var p = transform.position;
        transform.position = new Vector3(p.x, p.y, z);
    }

    /// <summary>One step of the endless flight; past z = 9 the characters scatter anew and the next background and line come.</summary>
    internal void zoomBackgrounds()
    {
        currentZoomForIntroBox += stepBetweenZoom;
        SetCameraZ(globalZoom + currentZoomForIntroBox);
        if (transform.position.z <= FlightEndZ) return;
        if (needToReplaceChar)
        {
            setupObjectsInSphere();
            needToReplaceChar = false;
        }
        changeBackground();
        currentZoomForIntroBox = 0;
        needToReplaceChar = true;
        setupNextText();
        SetCameraZ(globalZoom);
    }
}
