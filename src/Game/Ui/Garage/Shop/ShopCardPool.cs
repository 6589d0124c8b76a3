using Vornex.Engine.Objects;

namespace Vornex.Ui.Garage.Shop;

interface IShopCardPool
{
    void Begin();

    void HideRest();
}

/// <summary>The cards of one kind that a group has made: they are reused in order, and those not needed are switched off.</summary>
sealed class ShopCardPool<T>(T template) : IShopCardPool where T : Component
{
    readonly List<T> _cards = [];
    int _used;

    /// <summary>Every card made so far, in the order of making.</summary>
    public IReadOnlyList<T> All => _cards;

    public void Begin() => _used = 0;

    /// <summary>The next card, under the container and switched on.</summary>
    public T Next(Transform container)
    {
        if (_used == _cards.Count)
        {
            _cards.Add(EngineObject.Instantiate(template, container));
        }
        else
        {
            _cards[_used].SceneObject.SetActive(true);
            _cards[_used].Transform.SetParent(container, keepWorldPose: false);
        }

        return _cards[_used++];
    }

    public void HideRest()
    {
        for (int i = _used; i < _cards.Count; i++)
            _cards[i].SceneObject.SetActive(false);
    }
}
