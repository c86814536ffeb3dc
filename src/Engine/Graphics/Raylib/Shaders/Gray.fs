#version 330
// Desaturates the sprite: _Amount 1 is fully grey, 0 the picture as it is.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform float _Amount;   // default 1

out vec4 finalColor;

void main()
{
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor;
    float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
    finalColor = vec4(mix(c.rgb, vec3(g) * 0.9 + 0.08, _Amount), c.a);
}
