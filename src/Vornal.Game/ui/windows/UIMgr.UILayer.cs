public partial class UIMgr
{
    /// <summary>One stack of windows, whose panels are numbered upwards from its base depth.</summary>
    public class UILayer(UIMgr manager, int baseDepth)
    {
        const int delta = 2;

        readonly List<UIBase> uiList = [];
        SceneObject? uiParent;
        int nextDepth = baseDepth;

        public int BaseDepth { get; } = baseDepth;

        public SceneObject Parent
        {
            get => uiParent = uiParent.OrNull() ?? manager.uiRoot.Node;
            set => uiParent = value;
        }

        /// <summary>Puts a window on top. A full-screen one hides the window directly below.</summary>
        public void InitUI(UIBase uiBase)
        {
            if (uiList.Contains(uiBase))
            {
                Top(uiBase);
                return;
            }
            var panels = PanelsOf(uiBase);
            if (panels.Count == 0)
            {
                Debuger.LogError("panel is not found------>" + uiBase.Node.Name);
                return;
            }
            SetDepth(panels.OrderBy(panel => panel.Depth));
            ComUtil.Attach(Parent, uiBase.Node);

            var below = uiBase.mUIType == UIType.Full ? uiList.LastOrDefault() : null;
            uiList.Add(uiBase);
            uiBase.Show();
            below?.Hide();
        }

        public void PopUI(UIBase uiBase)
        {
            if (!Close(uiBase))
            {
                Debuger.LogError("out of control error!--------->" + uiBase.Node.Name);
                return;
            }
            Renumber();
            uiList.LastOrDefault()?.Show();
        }

        /// <summary>Brings a window to the front and shows it. Nothing is hidden.</summary>
        public void Top(UIBase? uiBase)
        {
            if (!uiBase.IsAlive())
            {
                Debuger.LogError("UIMgr UILayer Top() param uibase is null!");
                return;
            }
            if (!uiList.Remove(uiBase))
            {
                Debuger.LogError("UIMgr UILayer Top() param uibase" + uiBase.Node.Name + " not in DepthLst null!");
                return;
            }
            uiList.Add(uiBase);
            Renumber();
            uiBase.Show();
        }

        public void CloseAll() => CloseAllExcept(null);

        /// <summary>The kept window is numbered into this layer and hears OnPreClose, even if it lies in another.</summary>
        public void CloseAllExcept(UIBase? exceptUI)
        {
            foreach (var window in uiList.Where(window => window != exceptUI).ToArray())
                Close(window);
            Renumber();
            if (!exceptUI.IsAlive())
                return;
            if (!uiList.Contains(exceptUI))
                SetDepth(PanelsOf(exceptUI));
            exceptUI.AnnounceClose();
        }

        public void ShowAll() => uiList.ToList().ForEach(window => window.Show());

        public void HideAll() => uiList.ToList().ForEach(window => window.Hide());

        /// <summary>Hands out the window's depths again.</summary>
        internal void RevertDepth(UIBase uiBase) => nextDepth = PanelsOf(uiBase).Min(panel => panel.Depth);

        static List<Panel> PanelsOf(UIBase window) => window.Node.GetAllInTree<Panel>(includeInactive: true);

        /// <summary>The window leaves first, because those who hear of its closing may open or close windows.</summary>
        bool Close(UIBase window)
        {
            if (!uiList.Remove(window))
                return false;
            manager.RemoveFromDic(window);
            manager.Closing(window);
            window.Close();
            return true;
        }

        void Renumber()
        {
            nextDepth = BaseDepth;
            SetDepth(uiList.SelectMany(PanelsOf));
        }

        void SetDepth(IEnumerable<Panel> panels)
        {
            foreach (var panel in panels)
            {
                panel.Depth = nextDepth;
                nextDepth += delta;
            }
        }
    }
}
