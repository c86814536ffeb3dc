#version 330
// A soft blur of the picture: _Size is how far it spreads, in pixels of the picture; 0 shows it sharp.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform float _Size;   // default 0

out vec4 finalColor;

void main()
{
    if (_Size <= 0.01)
    {
        finalColor = texture(_MainTex, fragTexCoord) * fragColor;
        return;
    }
    vec2 step = _Size / 3.0 / vec2(textureSize(_MainTex, 0));
    vec4 sum = vec4(0.0);
    float weight = 0.0;
    for (int x = -3; x <= 3; x++)
    {
        for (int y = -3; y <= 3; y++)
        {
            float w = 1.0 - length(vec2(x, y)) / 5.0;
            sum += texture(_MainTex, fragTexCoord + vec2(x, y) * step) * w;
            weight += w;
        }
    }
    finalColor = sum / weight * fragColor;
}
