/*
 * Checks that Object.Instantiate makes an independent copy of an object tree. A template with a
 * child is built in Boot, with a Holder on both whose fields cover the kinds of reference a copy
 * must treat differently: into the template, out of it, and to plain data. The copy is then
 * compared with the original field by field.
 */
namespace Zekt.Engine.Tests.core;

public class InstantiateTests
{
    [Serializable]
    public class Record { public int value; public List<int> items = new(); }

    sealed class Holder : MonoBehaviour
    {
        public GameObject child;
        public Holder partner;
        public GameObject outside;
        public List<GameObject> list = new();
        public Record record = new();
        /// <summary>
        /// Private and without an attribute, yet the copy must carry it over.
        /// </summary>
        int secret;
        public int awakeCount;
        public void SetSecret(int s) => secret = s;
        public int Secret => secret;
        public override void Awake() => awakeCount++;
    }

    [Fact]
    public void ACopyIsDeepAndItsReferencesPointIntoTheCopy()
    {
        using var f = new GameFixture();
        GameObject template = null, outside = null;
        f.Boot(() =>
        {
            outside = new GameObject("outside");
            template = new GameObject("template");
            var child = new GameObject("child");
            child.transform.SetParent(template.transform);
            child.transform.localPosition = new Vector3(1, 2, 3);
            var h = template.AddComponent<Holder>();
            var partner = child.AddComponent<Holder>();
            h.child = child;
            h.partner = partner;
            h.outside = outside;
            h.list.Add(child);
            h.record.value = 7;
            h.record.items.Add(1);
            h.SetSecret(42);
        });
        var original = template.GetComponent<Holder>();
        var copy = Object.Instantiate(template);
        var ch = copy.GetComponent<Holder>();

        // The template has already awoken, so its count of 1 is copied with the other fields, and
        // the copy's own Awake raises it to 2.
        Assert.Equal(original.awakeCount + 1, ch.awakeCount);
        Assert.Equal(42, ch.Secret);
        Assert.NotSame(original.child, ch.child);
        Assert.Same(copy.transform.GetChild(0).gameObject, ch.child);
        Assert.Same(ch.child.GetComponent<Holder>(), ch.partner);
        // A reference leaving the template is kept, while those to the child and its component,
        // also inside a list, are redirected to the copies.
        Assert.Same(outside, ch.outside);
        Assert.Same(ch.child, ch.list[0]);
        Assert.NotSame(original.record, ch.record);
        Assert.Equal(7, ch.record.value);
        // Changing the copy's list shows that it is not shared: the original still has its single
        // item.
        ch.record.items.Add(2);
        Assert.Single(original.record.items);
        Assert.Equal(new Vector3(1, 2, 3), ch.child.transform.localPosition);
        // Only the root gets the suffix, so a child can still be found by its name.
        Assert.Equal("template(Clone)", copy.name);
        Assert.Equal("child", ch.child.name);
    }

    [Fact]
    public void InstantiatingAComponentReturnsTheCopysComponentUnderTheParent()
    {
        using var f = new GameFixture();
        Holder h = null;
        GameObject parent = null;
        f.Boot(() => { h = new GameObject("t").AddComponent<Holder>(); parent = new GameObject("parent"); });
        // Passing a component copies the whole object it sits on and returns the matching
        // component of that copy.
        var c = Object.Instantiate(h, parent.transform);
        Assert.NotSame(h, c);
        Assert.Same(parent.transform, c.transform.parent);
    }
}
