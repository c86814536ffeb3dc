#version 330
// Shared by every sprite program that brings no vertex stage of its own.
// The vertex normal carries a second texture coordinate (where the quad lies in a mask texture) as
// (u, v, 1): the batcher scales normals to unit length, and dividing by z undoes that.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;

out vec2 fragTexCoord;
out vec2 fragMaskCoord;
out vec4 fragColor;

void main()
{
    fragTexCoord = vertexTexCoord;
    fragMaskCoord = vertexNormal.xy / vertexNormal.z;
    fragColor = vertexColor;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
