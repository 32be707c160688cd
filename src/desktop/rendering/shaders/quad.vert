layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aMaskUv;

uniform vec3 uCamera;
// For a texture of which the driver holds only the top rows.
uniform float uHeightScale;

out vec2 vUv;
out vec2 vMaskUv;
out vec4 vColor;

void main() {
  vec3 place = aPosition - uCamera;
  vUv = vec2(aUv.x, aUv.y * uHeightScale);
  vMaskUv = aMaskUv;
  vColor = aColor * (1.0 - fogAt(place));
  gl_Position = project(place);
}
