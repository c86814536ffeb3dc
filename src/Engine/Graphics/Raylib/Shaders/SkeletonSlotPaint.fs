#version 330
// An atlas page drawn through a painted mask, but only inside the rectangles listed in _MaskRangeArr
// (page texture coordinates u0, v0, u1, v1; the first _MaskRangeArrLength are in use): there the mask's
// coverage shows the picture (_isDraw 0) or wipes it away (_isDraw 1). Everywhere else the page draws
// as it is, so the skeleton's other slots are untouched.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform sampler2D _MaskTex;
uniform vec4 _MaskRangeArr[100];
uniform float _MaskRangeArrLength; // default 0
uniform float _isDraw;             // default 0

out vec4 finalColor;

void main()
{
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor;
    int count = int(_MaskRangeArrLength + 0.5);
    for (int i = 0; i < 100; i++)
    {
        if (i >= count) break;
        vec4 r = _MaskRangeArr[i];
        if (fragTexCoord.x >= r.x && fragTexCoord.x <= r.z && fragTexCoord.y >= r.y && fragTexCoord.y <= r.w)
        {
            float m = texture(_MaskTex, fragTexCoord).a;
            if (_isDraw > 0.5) m = 1.0 - m;
            c.a *= m;
            break;
        }
    }
    finalColor = c;
}
