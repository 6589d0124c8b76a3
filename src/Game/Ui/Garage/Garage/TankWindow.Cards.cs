/*
 * Fills the garage's scrolling list with cards for the parts of the selected class, in three
 * grids: owned, not found and locked by league. PopulateTankCards sorts the catalogue into three
 * lists, and CreateCardsGroup draws them one after another from the shared pool _tankCards, which
 * grows on demand and whose surplus is hidden. UpdateScrollLayout then stacks the visible headers
 * and grids from the top down. The owned grid's plain height is recorded after each fill, so that
 * room for a selected card can be added and taken away later.
 */
using Vornex.Engine.Canvas;
using Vornex.Engine.Diagnostics;
using Vornex.Engine.Maths;
using Vornex.Engine.Objects;
using Vornex.Model.Account;
using Vornex.Model.Parts;
using Vornex.Model.Settings;
using Vornex.Ui.Battle.Tutorials;

namespace Vornex.Ui.Garage.Garage;

public sealed partial class TankWindow
{
    /// <summary>
    /// Cards in a row. CardGroups sizes its grids with a literal 3, so the two must change
    /// together.
    /// </summary>
    const int Columns = 3;

    /// <summary>Gives the owned grid its own height again, without the room for a selected card.</summary>
    public void ResetMainContentToDefault()
    {
        // Relies on the height that PopulateTankCards recorded, so the list must have been filled
        // before.
        _tankCardActiveContainer.SizeDelta = new Vector2(_tankCardGroupWidth, _mainContentDefaultHeigth);
        UpdateScrollLayout();
    }

    UITankPartCard NewCard(RectTransform container)
    {
        var card = Instantiate(_cardTemplate, container.Transform);
        card.SceneObject.SetActive(true);
        return card;
    }

    /// <summary>
    /// Rebuilds the list for _selectedClass, which the caller must have set. The order matters:
    /// surplus cards are hidden before the grids are tested for content, and the grids have their
    /// heights before the blocks are stacked.
    /// </summary>
    void PopulateTankCards()
    {
        var user = User.Current;
        if (user.Parts.Length == 0)
            Log.Error($"{nameof(TankWindow)}: user does not have any tank parts");

        // The group must tolerate having no card on while the old selection is cleared; the rule
        // returns once the new cards are set.
        _tankCardGroup.AllowSwitchOff = true;
        foreach (var card in _tankCards)
            card.Toggle.IsOn = false;

        _activeCardsList.Clear();
        _notFoundCardsList.Clear();
        _blockCardsList.Clear();
        foreach (var part in TankPart.Data.Values)
        {
            if (part.Class != _selectedClass || !part.IsAvailableForUser(int.MaxValue))
                continue;

            // Ownership is tested before league, so an owned part stays in the first grid whatever
            // league it requires. For a user in league 3, an unowned part that requires 5 is
            // blocked, and one that requires 3 is not found.
            if (user.GetPart(part.Type) != null)
                _activeCardsList.Add(part);
            else if (user.League < part.LeagueRequired)
                _blockCardsList.Add(part);
            else
                _notFoundCardsList.Add(part);
        }

        SortByTierThenLeague(_activeCardsList);
        SortByTierThenLeague(_notFoundCardsList);
        // Locked parts go by league first, so that those nearest to unlocking lead; tier settles
        // ties.
        _blockCardsList.Sort((a, b) => a.LeagueRequired != b.LeagueRequired ? a.LeagueRequired.CompareTo(b.LeagueRequired) : a.Tier.CompareTo(b.Tier));

        // The commander every player starts with has no card, and the commander tutorial needs a selected one to talk about.
        if (_selectedClass == TankPartClass.Commander && TutorialMetaController.NeedCommanderTutorial && _activeCardsList.Count > 0
            && !_activeCardsList.Exists(part => part.Type == _selectedCommanderType))
            _selectedCommanderType = _activeCardsList[0].Type;

        // Read after the commander fallback above, which may have changed the selection.
        var selectedType = SelectedTypeOfClass();
        var newParts = LocalConfig.GetPartUpdates(_selectedClass, out _, out _, out _);
        // The pool index at which each group starts. With 5 owned, 4 not found and 2 blocked parts
        // the groups start at 0, 5 and 9, and cards from 11 on are hidden.
        int total = 0;
        CreateCardsGroup(total, _activeCardsList, _tankCardActiveContainer, selectedType, newParts);
        CreateCardsGroup(total += _activeCardsList.Count, _notFoundCardsList, _tankCardNotFoundContainer, selectedType, null);
        CreateCardsGroup(total += _notFoundCardsList.Count, _blockCardsList, _tankCardBlocksContainer, selectedType, null);
        total += _blockCardsList.Count;
        for (int i = total; i < _tankCards.Count; i++)
            _tankCards[i].SceneObject.SetActive(false);
        _tankCardGroup.AllowSwitchOff = false;

        ShowIfFilled(_tankCardBlocksContainer, _labelBlockContent);
        ShowIfFilled(_tankCardNotFoundContainer, _labelNotFoundContent);

        // Must be recorded before RefreshSelection, which may stretch this grid for the selected
        // card.
        _mainContentDefaultHeigth = _tankCardActiveContainer.SizeDelta.Y;
        UpdateScrollLayout();
        // A class with no card of the selected type leaves the selection as it was.
        if (GetSelectedCard() is { } selected)
            RefreshSelection(selected, instantly: true);
    }

    static void SortByTierThenLeague(List<TankPart> parts) =>
        parts.Sort((a, b) => a.Tier != b.Tier ? a.Tier.CompareTo(b.Tier) : a.LeagueRequired.CompareTo(b.LeagueRequired));

    /// <summary>
    /// Looks at each child's own active flag, so a grid left with nothing but hidden pooled cards
    /// counts as empty.
    /// </summary>
    static void ShowIfFilled(RectTransform grid, SceneObject caption)
    {
        grid.SceneObject.SetActive(true);
        bool isFilled = false;
        foreach (var child in grid.Transform.Children)
            isFilled |= child.SceneObject.ActiveSelf;
        grid.SceneObject.SetActive(isFilled);
        caption.SetActive(isFilled);
        // The caption stands in its group's header, which takes room in the list only while it is shown.
        caption.Transform.Parent!.Parent!.SceneObject.SetActive(isFilled);
    }

    void CreateCardsGroup(int totalCardsCount, List<TankPart> list, RectTransform container, TankPartType selectedType,
        List<TankPartType>? newTankParts)
    {
        int r = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var part = list[i];
            UITankPartCard card;
            // Groups are filled in order and without gaps, so a card appended here lands at
            // exactly this index.
            if (totalCardsCount + i < _tankCards.Count)
            {
                card = _tankCards[totalCardsCount + i];
                card.SceneObject.SetActive(true);
            }
            else
            {
                _tankCards.Add(card = NewCard(container));
            }

            var owned = User.Current.GetPart(part.Type);
            bool isNew = newTankParts != null && owned != null && newTankParts.Contains(owned.Type);
            // A card has a shadow when another stands right below it, at i + 3. Of 7 cards, 0 to 3
            // have one.
            card.Refresh(owned, part, hasShadow: i < list.Count - Columns, isNew);

            // A pooled card may last have stood in another group's grid.
            card.Transform.SetParent(container.Transform, keepWorldPose: false);
            card.Toggle.IsOn = part.Type == selectedType;
            card.Toggle.Group = _tankCardGroup;

            // A new row starts at 3, 6 and so on: card 4 gets row 1, column 1.
            if (i > 0 && i % Columns == 0)
                r++;
            card.RectTransform.AnchoredPosition = new Vector2(_cardsOffset.X * (i - Columns * r), -_cardsOffset.Y * r);
            // Undoes the reordering by RefreshSelection, which moves the selected card to the end.
            card.Transform.SiblingIndex = i;
        }

        // 7 cards give three rows. An empty list still gets the height of one, which keeps room in
        // the owned grid; the other two grids are hidden when empty.
        container.SizeDelta = new Vector2(container.SizeDelta.X, (r + 1) * _cardsOffset.Y);
    }

    void UpdateScrollLayout()
    {
        _tankCardActiveTextContainer.AnchoredPosition = new Vector2(0, _verticalScrollOffset.X);
        float headerHeight = _tankCardActiveTextContainer.SizeDelta.Y;
        _tankCardActiveContainer.AnchoredPosition = new Vector2(0, -headerHeight);
        float height = headerHeight + _tankCardActiveContainer.SizeDelta.Y;
        foreach (var block in (RectTransform[])[_tankCardNotFoundTextContainer, _tankCardNotFoundContainer, _tankCardBlocksTextContainer,
                     _tankCardBlocksContainer])
        {
            // A hidden block keeps its size, so counting it would leave a hole in the list.
            if (!block.SceneObject.ActiveSelf)
                continue;

            block.AnchoredPosition = new Vector2(0, -height);
            height += block.SizeDelta.Y;
        }

        _scrollContent.SizeDelta = new Vector2(_scrollContent.SizeDelta.X, height + _verticalScrollOffset.Y);
    }

    void AddActiveContentDeltaHeigth()
    {
        float extra = IsLastGroupElement() ? _heigthToAddOnSelectedCard : 0;
        // Adds to the recorded height and not to the current one, so repeated selections don't
        // pile up extra room.
        _tankCardActiveContainer.SizeDelta = new Vector2(_tankCardGroupWidth, _mainContentDefaultHeigth + extra);
        UpdateScrollLayout();
    }

    bool IsLastGroupElement()
    {
        // Up to three cards make a single row, which is the last one whichever card is selected.
        if (_activeCardsList.Count < Columns + 1)
            return true;

        var selectedType = SelectedTypeOfClass();
        int s = _activeCardsList.FindLastIndex(part => part.Type == selectedType);
        // Compares the first index of the selected card's row with the last three places. Of 7
        // cards, index 6 passes (6 >= 4) and index 4 fails (3 >= 4). A selected part that isn't
        // owned gives -1 and fails.
        return s >= 0 && s - s % Columns >= _activeCardsList.Count - Columns;
    }

    TankPartType SelectedTypeOfClass() => _selectedClass switch
    {
        TankPartClass.Commander => _selectedCommanderType,
        TankPartClass.Chassis => _selectedChassisType,
        _ => _selectedTurretType,
    };

    /// <summary>
    /// Null when no pooled card holds the selected type; callers then leave out their step.
    /// </summary>
    UITankPartCard? GetSelectedCard()
    {
        var selectedType = SelectedTypeOfClass();
        return _tankCards.Find(card => card.Part != null && card.Part.Type == selectedType);
    }
}
