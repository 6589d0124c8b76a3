using Vornex.Engine.Clock;
using Vornex.Engine.Maths;

namespace Zel.GuiKit;

// Positions here are the strip's, along the list's axis.
public sealed partial class SlideListZelGUI
{
    /// <summary>World units a second, from which a release is a flick.</summary>
    const float changeFingerVelocity = 30;

    const float ArrivedDistance = 0.05f, FocusDistance = 2;

    // Each step's share of the way is its real time times the speed, which every step takes afresh from the base.
    readonly float slideSpeedBase = 10;
    float slideSpeed;
    float desiredPosition, sliderPositionMin, sliderPositionMax, fingerVelocity, previousRealTime, realTime;
    int startingFocusedElement;
    bool isMoving, hasEnoughElementsForMovement = true;

    /// <summary>Signed, as the strip's position is.</summary>
    int Page => Mathf.RoundToInt(desiredPosition / PageLength);

    float currentPosition
    {
        get => parent.LocalPosition.Along(intAlignment);
        set => parent.LocalPosition = parent.LocalPosition.WithAlong(intAlignment, value);
    }

    public void SetCurrentElement(int index) => SetCurrentElement(index, true);

    public void SetCurrentElement(int index, bool animate)
    {
        desiredPosition = PositionOfPage(index);
        BeginMove?.Invoke();
        if (animate)
            return;

        currentPosition = desiredPosition;
        AnnounceFocus();
    }

    public void SwitchToElementByOne(int direction) => SetCurrentElement(Math.Abs(Page) + (direction < 0 ? -1 : 1));

    /// <summary>Hidden parts of the element included.</summary>
    public void DisconnectElementsColliders(ListElementZelGUI element)
    {
        foreach (var client in element.GetComponentsInChildren<ObserverColliderZelGUI>(includeInactive: true))
        {
            client.BeginMove -= Client_BeginMove;
            client.Moving -= Client_Moving;
            client.EndMove -= Client_EndMove;
        }
    }

    protected override void Update() => Approach();

    // Each step covers the share of the way that the real time since the last step gives, so the strip eases in. The focus is
    // announced before the strip is put in its new place, so a listener sees where the step began.
    void Approach()
    {
        slideSpeed = slideSpeedBase;
        float distance = Mathf.Abs(currentPosition - desiredPosition), next = currentPosition;
        if (distance > ArrivedDistance)
            next = Mathf.Lerp(currentPosition, desiredPosition, (Time.RealTime - realTime) * slideSpeed);
        else if (!isMoving)
            next = desiredPosition;

        if (distance is > ArrivedDistance and < FocusDistance && !isMoving)
            AnnounceFocus();
        realTime = Time.RealTime;
        if (next != currentPosition)
            currentPosition = next;
    }

    /// <summary>Sends the strip back to its start, from where it is now rather than at a jump.</summary>
    void SlideTo(float position)
    {
        desiredPosition = position;
        Approach();
    }
    void AnnounceFocus() => FocusChange?.Invoke(Math.Abs(Page));
    float PositionOfPage(int index) => -intDirection * Math.Max(Math.Min(index, elements.Count - 1), 0) * PageLength;

    void Connect(ObserverColliderZelGUI client)
    {
        client.registerInAreaOnly = false;
        client.BeginMove += Client_BeginMove;
        client.Moving += Client_Moving;
        client.EndMove += Client_EndMove;
    }

    void Client_BeginMove(ObserverTouchZelGUI touch)
    {
        if (!hasEnoughElementsForMovement)
            return;

        // A press that is let go without moving is no flick, whatever the speed of the drag before it.
        (previousRealTime, isMoving, startingFocusedElement, fingerVelocity) = (Time.RealTime, true, Page, 0);
        BeginMove?.Invoke();
    }

    void Client_Moving(ObserverTouchZelGUI touch)
    {
        if (!hasEnoughElementsForMovement)
            return;

        float offset = touch.deltaWorldPosition.Along(intAlignment);
        desiredPosition += offset;
        fingerVelocity = offset / (Time.RealTime - previousRealTime);
        previousRealTime = Time.RealTime;
    }

    void Client_EndMove(ObserverTouchZelGUI touch)
    {
        if (hasEnoughElementsForMovement)
            SnapList();

        // An element added mid-drag can leave the list unable to move; the finger is still up, or the strip would never settle.
        isMoving = false;
    }

    void SnapList()
    {
        if (snapMode == SnapMode.None)
            return;

        float bounded = Mathf.Clamp(desiredPosition, sliderPositionMin, sliderPositionMax);
        if (snapMode == SnapMode.ListBounds || bounded != desiredPosition)
            desiredPosition = bounded;
        else if (Mathf.Abs(fingerVelocity) > changeFingerVelocity)
            desiredPosition = PositionOfPage(-intDirection * (startingFocusedElement + Math.Sign(fingerVelocity)));
        else
            desiredPosition = Page * PageLength;
    }
}
