using Core.Base.UI;

// The screens the framework opens and closes by type. Each screen's own look and behaviour comes
// with its template; until a template is registered under its key, opening it reports the failure.

namespace Logic.Global.UI
{
}

